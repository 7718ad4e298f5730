/*
 * Lets a test play the web server: the constructor picks a port, starts listening and leaves Serve
 * running in the background until Dispose closes the listener. Each request is recorded first and
 * then passed to the test's answer function. Requests are handled one after another, so a slow
 * answer holds up the next one.
 */
using System.Net;
using System.Net.Sockets;

namespace Mudpaw.Tests.Services;

/// <summary>A web server on this computer's own address that answers each request as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<HttpListenerRequest, HttpListenerResponse, Task> answer;
    private readonly List<(string Path, string Body)> requests = [];

    public LoopbackServer(Func<HttpListenerRequest, HttpListenerResponse, Task> answer)
    {
        this.answer = answer;
        Address = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Serve();
    }

    public string Address { get; }

    /// <summary>
    /// Returns a copy made under the lock, since Serve may add a request while the test is reading
    /// the list.
    /// </summary>
    public IReadOnlyList<(string Path, string Body)> Requests
    {
        get
        {
            lock (requests)
                return [.. requests];
        }
    }

    public static Func<HttpListenerRequest, HttpListenerResponse, Task> Answers(int status, byte[] body) =>
        async (_, response) =>
        {
            response.StatusCode = status;
            await response.OutputStream.WriteAsync(body);
        };

    public void Dispose() => listener.Close();

    /// <summary>
    /// Binding to port 0 makes the system choose a free port. The probe is closed on return, which
    /// frees the port for the listener.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this wait throw, and that is how the loop ends on
                // Dispose.
                context = await listener.GetContextAsync();
            }
            catch (Exception fault) when (fault is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using (var reader = new StreamReader(context.Request.InputStream))
            {
                // The body is read and recorded before the answer is sent, so a client that has
                // its answer can already be found in Requests.
                var body = await reader.ReadToEndAsync();
                lock (requests)
                    requests.Add((context.Request.Url!.PathAndQuery, body));
            }

            try
            {
                await answer(context.Request, context.Response);
                context.Response.Close();
            }
            catch (Exception fault) when (fault is HttpListenerException or ObjectDisposedException or IOException)
            {
                // The client gave up first.
            }
        }
    }
}
