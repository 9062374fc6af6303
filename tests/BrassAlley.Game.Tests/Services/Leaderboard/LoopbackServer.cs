/*
 * Listens on the local machine from a background thread, stores each request in a queue and
 * answers with whatever the test has set in Reply and Status. Connections are taken one at a time,
 * so a Reply that blocks holds up later requests too. Disposing the listener makes the waiting
 * accept throw, which ends the thread.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BrassAlley.Game.Tests.Services;

/// <summary>Just enough of an HTTP server to record form posts and answer them.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    /// <summary>
    /// Port 0 lets the system pick a free port, known only after Start; the constructor therefore
    /// builds Address afterwards.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = [];

    /// <summary>The reply to a request line. With null the server hangs up instead.</summary>
    public Func<string, string?> Reply { get; set; } = _ => "{}";

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Answer(NetworkStream stream)
    {
        // In ASCII one character is one byte, so Content-Length can serve as a character count for
        // the form body.
        using var reader = new StreamReader(stream, Encoding.ASCII);
        var (line, body) = (reader.ReadLine() ?? "", Array.Empty<char>());
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
            {
                body = new char[int.Parse(header[LengthHeader.Length..], CultureInfo.InvariantCulture)];
            }
        }

        // Queued before Reply runs, so a test sees the request even while its answer is held back.
        // If the body is cut short, only the characters that arrived are kept.
        Requests.Enqueue((line, new string(body, 0, reader.ReadBlock(body))));
        if (Reply(line) is { } reply)
        {
            // The length counts UTF-8 bytes, not characters, as a reply may hold text outside
            // ASCII.
            var head = $"HTTP/1.1 {Status:D} {Status}\r\nConnection: close\r\n{LengthHeader} {Encoding.UTF8.GetByteCount(reply)}";
            stream.Write(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{reply}"));
        }
    }
}
