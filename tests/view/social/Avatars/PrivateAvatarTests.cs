using SkiaSharp;

namespace Vano.View.Tests;

public sealed class PrivateAvatarTests : IDisposable
{
    private const string Portrait = "avatar_portret_1";

    private readonly PeerProcess peer = new();
    private readonly GameFixture game;

    public PrivateAvatarTests()
    {
        game = SocialPeerWorld.Game(peer);
        foreach (var (id, name) in new[] { ("a", "Ana"), ("b", "Bogdan"), ("c", "Corina") })
        {
            peer.Player(id, name, avatar: Portrait);
            peer.Befriend(("me", "Ilinca"), (id, name));
        }
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_picture_shown_in_three_rows_is_asked_for_once_and_fills_all_three(SKEncodedImageFormat format)
    {
        Serve(Picture(64, 64, format));
        game.Call("TestSocialOpen");
        game.Soon(() => Photos() == 3);

        Assert.Equal("1", peer.Control($"social/avatar-asked?item={Portrait}"));
    }

    [Theory]
    [InlineData("tiny")]
    [InlineData("junk")]
    [InlineData("oversized")]
    [InlineData("webp")] // one that the decoder reads, but neither a PNG nor a JPEG
    [InlineData("missing")]
    public void A_body_that_is_no_fit_picture_leaves_the_initials(string kind)
    {
        var body = kind switch
        {
            "tiny" => Picture(64, 64)[..99],
            "junk" => [.. Enumerable.Repeat((byte)'x', 400)],
            "oversized" => Picture(2100, 8),
            "webp" => Picture(64, 64, SKEncodedImageFormat.Webp),
            _ => null,
        };
        if (body is not null)
        {
            Serve(body);
        }

        game.Call("TestSocialOpen");
        game.Soon(() => peer.Control($"social/avatar-asked?item={Portrait}") == "1");
        game.Wait(0.5);

        Assert.Equal(0, Photos());
        Assert.Contains("A", game.Texts);
    }

    private static byte[] Picture(int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        var noise = new Random(7); // so that no format packs it into fewer bytes than a picture takes
        for (var y = 0; y < Math.Min(height, 64); y++)
        {
            for (var x = 0; x < Math.Min(width, 64); x++)
            {
                bitmap.SetPixel(x, y, new SKColor((byte)noise.Next(256), (byte)noise.Next(256), (byte)noise.Next(256)));
            }
        }

        using var data = bitmap.Encode(format, 100);
        return data.ToArray();
    }

    private void Serve(byte[] body) => peer.Control($"social/avatar?item={Portrait}", Convert.ToBase64String(body));

    private int Photos() => game.Host.Canvas.Root.FindAll<ImageGraphic>()
        .Count(photo => photo is { Enabled: true, Node: { Name: "Poza", ActiveInTree: true } });
}
