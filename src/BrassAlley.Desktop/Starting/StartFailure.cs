using System.Globalization;
using System.Reflection;

namespace BrassAlley.Desktop.Starting;

/// <summary>A start that an exception ended: what went wrong, its report and where it went, and the language to say it in.</summary>
/// <param name="Report">The exception and the log of the run until then.</param>
/// <param name="ReportFile">The file that holds the report, or null when it went only to the standard error output.</param>
/// <param name="Language">The language that the player chose in an earlier run, or an empty text when none is known.</param>
public sealed record StartFailure(Exception Exception, string Report, string? ReportFile, string Language)
{
    /// <summary>What went wrong, by the exception that reflection or a type's set-up wrapped it in, if any.</summary>
    public string Reason
    {
        get
        {
            var cause = Exception;
            while (cause is TargetInvocationException or TypeInitializationException && cause.InnerException is { } inner)
            {
                cause = inner;
            }

            return cause.Message.Split('\n')[0].Trim().TrimEnd('.');
        }
    }

    /// <summary>The one line that says what went wrong and where the report is, as the screen and the standard error output show it.</summary>
    public string Line => $"{English.Title}: {English.Details}";

    public Wording English => new(
        "Brass Alley could not start",
        ReportFile is { } file ? $"{Reason}. The report is in {file}" : $"{Reason}. The report went to the standard error output.",
        "Close the window to quit.");

    /// <summary>The same in the Chinese that the player had chosen; else null.</summary>
    public Wording? Chinese => Language switch
    {
        Localization.Ch_zh => new(
            "黄铜巷无法启动",
            ReportFile is { } file ? $"{Reason}。报告在 {file}" : $"{Reason}。报告已写到标准错误输出。",
            "关闭窗口即可退出。"),
        Localization.Ch_Td => new(
            "黃銅巷無法啟動",
            ReportFile is { } file ? $"{Reason}。報告在 {file}" : $"{Reason}。報告已寫到標準錯誤輸出。",
            "關閉視窗即可退出。"),
        _ => null,
    };

    /// <summary>Writes the report of a failed start and says where it went.</summary>
    /// <param name="lines">The log of the run until then, as the program prints it.</param>
    public static StartFailure Of(Runtime runtime, Exception exception, IReadOnlyList<string> lines, string tempFolder)
    {
        var report = string.Join(
            '\n',
            [
                string.Create(CultureInfo.InvariantCulture, $"Brass Alley could not start ({DateTime.UtcNow:u})."),
                "",
                exception.ToString(),
                "",
                "The log of this run until then:",
                .. lines,
                "",
            ]);
        return new StartFailure(exception, report, StartReport.Write(runtime.Data, report, tempFolder), ChosenLanguage(runtime));
    }

    /// <summary>The screen's words in one language: its title, what went wrong and where the report is, and how to leave.</summary>
    public sealed record Wording(string Title, string Details, string CloseHint);

    // The preference outlives the saves, and reads or fails by itself; it is only read here, never written.
    private static string ChosenLanguage(Runtime runtime)
    {
        try
        {
            return runtime.Preferences.Get(Localization.languagestr);
        }
        catch (Exception)
        {
            return "";
        }
    }
}
