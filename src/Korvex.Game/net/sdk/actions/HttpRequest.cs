/*
 * Sends one request built from the public fields, which the caller sets before Invoke. A success
 * status fills Result and sets done, while another status or an exception ends up in the exception
 * field.
 */
using System.Text;

namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>One blocking HTTP exchange on the calling thread; failures are kept, never thrown on.</summary>
public class HttpRequest : StartAction, IStartAction<string>
{
    /// <summary>
    /// Shared by all requests, so its own timeout is off and each request brings its limit in a
    /// token.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    public string URL = "";
    public HttpMethod RequestType = HttpMethod.Get;
    public string? JsonBody;
    public Dictionary<string, string> Headers = new();
    public TimeSpan Timeout = TimeSpan.FromSeconds(100);

    public string? Result { get; private set; }

    public override void Invoke()
    {
        try
        {
            using var request = new HttpRequestMessage(RequestType, URL);
            if (!string.IsNullOrWhiteSpace(JsonBody)) request.Content = new StringContent(JsonBody, Encoding.UTF8, "application/json");
            foreach (var (name, value) in Headers) request.Headers.TryAddWithoutValidation(name, value);
            using var cancel = new CancellationTokenSource(Timeout);
            // Send buffers the body before it returns, so the token's limit covers the download as
            // well as the wait for headers.
            using var response = Client.Send(request, cancel.Token);
            using var reader = new StreamReader(response.Content.ReadAsStream(cancel.Token));
            var body = reader.ReadToEnd();
            // A 404 with the body "x" leaves Result null and done false, and its exception's
            // message is "NotFoundx".
            if (response.IsSuccessStatusCode)
            {
                Result = body;
                done = true;
            }
            else exception = new HttpRequestException(response.StatusCode + body, null, response.StatusCode);
        }
        catch (Exception e)
        {
            exception = e;
        }
    }

    public string? InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}
