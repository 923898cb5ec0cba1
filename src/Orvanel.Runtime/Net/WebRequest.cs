using System.Text;

namespace Orvanel.Runtime.Net;

/// <summary>A request under way, polled once a frame. It never throws: a failure ends it with an <see cref="Error"/>.</summary>
public abstract class WebRequest : IDisposable
{
    /// <summary>Addresses under this origin are answered in-process from the mirror folder.</summary>
    public const string MirrorOrigin = "mirror://content";

    public abstract bool IsDone { get; }

    /// <summary>Null unless the request has failed.</summary>
    public abstract string? Error { get; }

    /// <summary>From 0 to 1.</summary>
    public abstract float Progress { get; }

    public abstract long DownloadedBytes { get; }

    /// <summary>The length that the server announced for its reply; 0 when it gave none.</summary>
    public virtual long ExpectedBytes => 0;

    /// <summary>The status of the server's answer; 0 when no server answered.</summary>
    public virtual int Status => 0;

    /// <summary>The reply was given up for being larger than anything the game asks for.</summary>
    public virtual bool IsTooLarge => false;

    /// <summary>
    /// There is nothing at the address to send. Only the content beside the program can tell this for certain: a server that
    /// cannot be reached may still have it.
    /// </summary>
    public virtual bool IsUnavailable => false;

    /// <summary>The server answered, and refused.</summary>
    public bool IsRefused => Status >= 400;

    /// <summary>The server answered, but sent the reply on to another address, which the game does not go to.</summary>
    public bool IsRedirected => Status is >= 300 and < 400;

    /// <summary>The reply stopped before the length that the server had announced, or broke off before its end.</summary>
    public virtual bool IsCutShort => ExpectedBytes > 0 && DownloadedBytes < ExpectedBytes;

    /// <summary>The reply, once the request has succeeded.</summary>
    public abstract byte[] Bytes { get; }

    /// <summary>The reply as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url) =>
        url.StartsWith(MirrorOrigin + "/", StringComparison.Ordinal)
            ? new MirrorRequest(url[MirrorOrigin.Length..])
            : new HttpRequest(HttpMethod.Get, url, null);

    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new HttpRequest(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    /// <summary>A routine that ends when the request does.</summary>
    public IEnumerator UntilDone()
    {
        while (!IsDone) yield return null;
    }

    /// <summary>Abandons the request if it is still under way.</summary>
    public virtual void Dispose() { }
}
