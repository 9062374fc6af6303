using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace BrassAlley.Game.Core;

public static class VyrToolHelper
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static string Base64Encode(string str) => Convert.ToBase64String(Encoding.UTF8.GetBytes(str));

    public static string Base64Decode(string str) => Encoding.UTF8.GetString(Convert.FromBase64String(str));

    /// <summary>The first address of a host; null when it has none or the look-up fails.</summary>
    public static string? DoGetHostAddresses(string hostname)
    {
        try
        {
            return Dns.GetHostAddresses(hostname).FirstOrDefault()?.ToString();
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return null;
        }
    }

    public static byte[] Serialize<T>(T data) => JsonSerializer.SerializeToUtf8Bytes(data, WithFields);

    /// <summary>Reads an object back. The caller names its type, so the bytes cannot choose what gets created.</summary>
    public static T? Deserialize<T>(byte[] data) => JsonSerializer.Deserialize<T>(data, WithFields);
}
