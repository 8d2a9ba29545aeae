namespace Quillnox.Engine;

/// <summary>Fetches small texts over HTTP, off the world's thread.</summary>
public sealed class Web(BackgroundWork background)
{
    private const int LongestAnswer = 1 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource closing = new();

    /// <summary>Ends on the world's thread. Whatever goes wrong on the way is told in the answer.</summary>
    public Task<WebAnswer> Get(Uri address) => background.Run(() => Fetch(address).GetAwaiter().GetResult());

    /// <summary>Gives up on the requests under way, so that a silent server can't keep the game from closing.</summary>
    internal void Abandon() => closing.Cancel();

    private async Task<WebAnswer> Fetch(Uri address)
    {
        using var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = Patience, MaxResponseContentBufferSize = LongestAnswer };
        try
        {
            return new(await client.GetStringAsync(address, closing.Token));
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or OperationCanceledException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return new("", error.Message);
        }
    }
}
