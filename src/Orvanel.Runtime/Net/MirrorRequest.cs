namespace Orvanel.Runtime.Net;

/// <summary>A file of the mirror, delivered over a fixed number of frames so that it behaves alike on every machine.</summary>
sealed class MirrorRequest : WebRequest
{
    const int DeliveryFrames = 30;

    readonly long firstFrame = Time.Frame;
    readonly byte[] content = [];

    public MirrorRequest(string path)
    {
        try
        {
            content = File.ReadAllBytes(Folders.Inside(Folders.Mirror, path) ?? throw new IOException("Not in the mirror."));
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Error = failure.Message;
        }
    }

    public override string? Error { get; }

    /// <summary>With no content server, a file that is not beside the program is a download that does not exist.</summary>
    public override bool IsUnavailable => Error is not null;
    public override bool IsDone => Error is not null || Progress >= 1;
    public override float Progress => Error is null ? Math.Min(1, (Time.Frame - firstFrame) / (float)DeliveryFrames) : 0;
    public override long DownloadedBytes => (long)(content.Length * Progress);
    public override byte[] Bytes => IsDone ? content : [];
}
