using System.Net.Http.Headers;

namespace Mudpaw.Platform;

/// <summary>The answer to one request: a body, or the reason why there is none.</summary>
public sealed record WebAnswer(byte[]? Body, string? Fault)
{
    public bool IsOk => Fault is null;

    public static WebAnswer Failed(string fault) => new(null, fault);
}

/// <summary>
/// Every request that the game makes to the outside goes through here. Each is bounded in time and in size, only
/// speaks http or https, and reports its failure rather than throwing. The game's tasks wait on the answers from
/// routines, so they arrive on the game's own thread.
/// </summary>
public static class WebRequests
{
    public const int LargestBody = 2 << 20;
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>How long an answer may take, headers and body together.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Raised with each address asked for, before it is sent.</summary>
    public static event Action<Uri>? Sending;

    public static Task<WebAnswer> PostForm(Uri address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(address, () => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) });

    public static Task<WebAnswer> Get(Uri address) => Send(address, () => new HttpRequestMessage(HttpMethod.Get, address));

    /// <summary>An address made of a base, a path and query values, each value escaped.</summary>
    public static Uri? Address(string baseAddress, string path, params (string Key, string Value)[] query)
    {
        var text = baseAddress.TrimEnd('/') + path;
        if (query.Length > 0)
            text += "?" + string.Join("&", query.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));

        return Uri.TryCreate(text, UriKind.Absolute, out var address) && IsWeb(address) ? address : null;
    }

    public static bool IsWeb(Uri? address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    private static async Task<WebAnswer> Send(Uri address, Func<HttpRequestMessage> request)
    {
        if (!IsWeb(address))
            return WebAnswer.Failed("not a web address");

        Sending?.Invoke(address);
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            using var message = request();
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            if (!response.IsSuccessStatusCode)
                return WebAnswer.Failed($"the server answered {(int)response.StatusCode}");

            return await ReadCapped(response.Content, patience.Token);
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException)
        {
            return WebAnswer.Failed(fault is OperationCanceledException ? "no answer in time" : fault.Message);
        }
    }

    private static async Task<WebAnswer> ReadCapped(HttpContent content, CancellationToken patience)
    {
        if (content.Headers.ContentLength > LargestBody)
            return WebAnswer.Failed("the answer is too large");

        await using var stream = await content.ReadAsStreamAsync(patience);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, patience)) > 0)
        {
            if (body.Length + read > LargestBody)
                return WebAnswer.Failed("the answer is too large");

            body.Write(buffer, 0, read);
        }

        return new WebAnswer(body.ToArray(), null);
    }
}
