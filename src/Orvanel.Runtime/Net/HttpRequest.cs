namespace Orvanel.Runtime.Net;

/// <summary>A request to a real server. The transfer runs on a worker thread and touches nothing but this object.</summary>
sealed class HttpRequest : WebRequest
{
    const int LargestReply = Package.LargestFile;
    const int ChunkSize = 16 << 10;
    const int SilenceLimitSeconds = 30;

    /// <summary>A content server may hand a download on to a mirror or two; a longer chain goes round in a circle.</summary>
    const int MostRedirects = 10;

    readonly CancellationTokenSource cancellation = new();
    volatile bool isDone;
    volatile string? error;
    volatile int received;
    volatile int expected;
    volatile int status;
    volatile bool isTooLarge;
    volatile bool isBrokenOff;
    volatile byte[] reply = [];

    public HttpRequest(HttpMethod method, string url, HttpContent? body)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            _ = Task.Run(() => Send(new HttpRequestMessage(method, address) { Content = body }));
            return;
        }
        error = "No server is set for this address.";
        isDone = true;
    }

    public override bool IsDone => isDone;
    public override string? Error => error;
    public override float Progress => isDone && error is null ? 1 : expected > 0 ? Math.Min(1, received / (float)expected) : 0;
    public override long DownloadedBytes => received;
    public override long ExpectedBytes => expected;
    public override int Status => status;
    public override bool IsTooLarge => isTooLarge;
    public override bool IsCutShort => isBrokenOff || base.IsCutShort;
    public override byte[] Bytes => reply;

    public override void Dispose() => cancellation.Cancel();

    async Task Send(HttpRequestMessage message)
    {
        try
        {
            cancellation.CancelAfter(TimeSpan.FromSeconds(SilenceLimitSeconds));
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
            using var response = await Follow(client, message);
            status = (int)response.StatusCode;
            if (IsRedirect(response))
            {
                throw new HttpRequestException(
                    $"The server sent the reply on to {response.Headers.Location?.OriginalString ?? "no address"}, "
                    + "where it is not fetched");
            }
            response.EnsureSuccessStatusCode();
            try
            {
                reply = await Receive(response.Content);
            }
            catch (Exception failure) when (failure is IOException or HttpRequestException)
            {
                // The server had answered, so the connection was there: the reply itself was not finished.
                isBrokenOff = true;
                throw;
            }
        }
        catch (Exception failure)
        {
            error = failure.Message;
        }
        isDone = true;
    }

    /// <summary>
    /// Goes where the server sends a download, to the web only, never from a secure address to a plain one, and not for
    /// ever. Where it is not followed, the redirect itself is the answer.
    /// </summary>
    async Task<HttpResponseMessage> Follow(HttpClient client, HttpRequestMessage message)
    {
        var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
        for (var hops = 0; hops < MostRedirects && message.Method == HttpMethod.Get && IsRedirect(response); hops++)
        {
            var from = message.RequestUri!;
            if (response.Headers.Location is not { } location) break;
            var next = new Uri(from, location);
            if (next.Scheme is not ("http" or "https") || (from.Scheme == "https" && next.Scheme == "http")) break;
            response.Dispose();
            message = new HttpRequestMessage(HttpMethod.Get, next);
            response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
        }
        return response;
    }

    static bool IsRedirect(HttpResponseMessage response) => (int)response.StatusCode is >= 300 and < 400;

    async Task<byte[]> Receive(HttpContent content)
    {
        if (content.Headers.ContentLength > LargestReply) TooLarge();
        expected = (int)(content.Headers.ContentLength ?? 0);
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        var whole = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            if (whole.Length + count > LargestReply) TooLarge();
            whole.Write(chunk, 0, count);
            received = (int)whole.Length;
            cancellation.CancelAfter(TimeSpan.FromSeconds(SilenceLimitSeconds));
        }
        return whole.ToArray();
    }

    void TooLarge()
    {
        isTooLarge = true;
        throw new InvalidDataException("The reply is too large.");
    }
}
