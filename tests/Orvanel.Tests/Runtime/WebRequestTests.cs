/*
 * Fetches a reply from a local server and checks that a UTF-8 byte order mark is dropped only at
 * its start.
 */
namespace Orvanel.Tests.Runtime;

public sealed class WebRequestTests : IDisposable
{
    readonly MakerServer server = new();
    readonly HeadlessGame game = HeadlessGame.InScene();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}' }, "{}")]
    [InlineData(new byte[] { (byte)'{', (byte)'}' }, "{}")]
    [InlineData(new byte[] { (byte)'{', (byte)'}', 0xEF, 0xBB, 0xBF }, "{}\uFEFF")]
    public void A_reply_loses_a_leading_byte_order_mark_and_nothing_else(byte[] reply, string text)
    {
        server.Answer("/words.json", reply);

        using var request = WebRequest.Get(server.Settings.ContentServer + "/words.json");
        // The request finishes on its own time, so the game is run until it reports being done.
        game.AwaitServer(() => request.IsDone);

        Assert.Null(request.Error);
        Assert.Equal(text, request.Text);
    }
}
