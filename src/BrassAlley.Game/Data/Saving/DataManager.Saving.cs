using System.Diagnostics.CodeAnalysis;

namespace BrassAlley.Game.Data;

public sealed partial class DataManager
{
    public SaveStore Store { get; } = new(Runtime.Current.Data, LaunchSettings.Current.SavePassPhrase);

    /// <summary>Deletes every save file, with its copies.</summary>
    public static void Delete()
    {
        foreach (var file in SaveFiles.All)
        {
            Instance.Store.Delete(file);
        }
    }

    /// <summary>Replaces a record with the one in a file, or with a new one when there is none to be had.</summary>
    public void LoadData<T>([AllowNull] ref T record, string filepath, Action? callBack = null)
        where T : class, new()
    {
        record = Store.Load<T>(filepath);
        callBack?.Invoke();
    }

    public void SaveData<T>(T record, string filepath) => Store.Save(record, filepath);
}
