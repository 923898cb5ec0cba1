using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Orvanel.Playtest;

/// <summary>
/// The maker's content and web server on loopback: it serves a mirror folder, and whatever it is told to answer.
/// </summary>
public sealed class MakerServer : IDisposable
{
    readonly WebApplication host;
    readonly ConcurrentDictionary<string, RequestDelegate> answers = [];

    public MakerServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        host = builder.Build();
        ((IApplicationBuilder)host).Run(Respond);
        host.StartAsync().GetAwaiter().GetResult();
    }

    public string Mirror { get; set; } = Path.Combine(AppContext.BaseDirectory, "mirror");

    /// <summary>The path of every request so far, followed by its body if it had one.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public MakerSettings Settings => new() { ContentServer = host.Urls.First(), WebServer = host.Urls.First() };

    /// <summary>Answers every path that ends like this.</summary>
    public void Answer(string pathEnd, RequestDelegate answer) => answers[pathEnd] = answer;

    public void Answer(string pathEnd, string text) => Answer(pathEnd, context => context.Response.WriteAsync(text));

    public void Answer(string pathEnd, byte[] bytes) => Answer(pathEnd, context => Send(context, bytes));

    public void Dispose() => host.DisposeAsync().AsTask().GetAwaiter().GetResult();

    async Task Respond(HttpContext context)
    {
        var path = context.Request.Path.Value!;
        Requests.Enqueue($"{path} {await new StreamReader(context.Request.Body).ReadToEndAsync()}".TrimEnd());
        if (answers.FirstOrDefault(answer => path.EndsWith(answer.Key)).Value is { } answer) await answer(context);
        else if (File.Exists(Mirror + path)) await Send(context, await File.ReadAllBytesAsync(Mirror + path));
        else context.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    static async Task Send(HttpContext context, byte[] bytes)
    {
        context.Response.ContentLength = bytes.Length;
        await context.Response.Body.WriteAsync(bytes);
    }
}
