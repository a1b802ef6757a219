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

    [PictureFact]
    public void A_square_picture_is_kept_to_the_round_of_its_disc_in_the_list_and_on_the_sheet()
    {
        Serve(Picture(64, 64, SKEncodedImageFormat.Jpeg, noise: false)); // a photo has no clear corners to hide its square
        game.Call("TestSocialOpen");
        game.Soon(() => Photos() == 3);
        AssertRound(Discs().First());

        game.Click("Ana");
        game.Soon(() => game.Call("TestSheetKnown") == "true" && Photos() == 4);
        AssertRound(Discs().Single(disc => disc.Parent!.Name == "Panou" && disc.ActiveInTree && disc.Parent.Parent!.Name == "Fisa jucatorului"));
    }

    private static byte[] Picture(int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Png, bool noise = true)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        var dots = new Random(7); // so that no format packs it into fewer bytes than a picture takes
        for (var y = 0; y < (noise ? Math.Min(height, 64) : 0); y++)
        {
            for (var x = 0; x < Math.Min(width, 64); x++)
            {
                bitmap.SetPixel(x, y, new SKColor((byte)dots.Next(256), (byte)dots.Next(256), (byte)dots.Next(256)));
            }
        }

        using var data = bitmap.Encode(format, 100);
        return data.ToArray();
    }

    private void Serve(byte[] body) => peer.Control($"social/avatar?item={Portrait}", Convert.ToBase64String(body));

    /// <summary>The picture shows at the disc's middle, and not in the corners of its square, beyond the round.</summary>
    private void AssertRound(RectNode disc)
    {
        using var shot = game.Shot();
        var box = disc.ScreenRect;
        var (middle, corner) = (Pixel(box.Center), Pixel(box.Center + 0.85f * new Vector2(-box.Width, box.Height) / 2f));
        Assert.Equal((true, false), (IsOrange(shot.GetPixel(middle.X, middle.Y)), IsOrange(shot.GetPixel(corner.X, corner.Y))));

        (int X, int Y) Pixel(Vector2 point)
        {
            var pixel = game.Host.Viewport.ToWindow(point);
            return (Maths.Round(pixel.X), Maths.Round(pixel.Y));
        }
    }

    private static bool IsOrange(SKColor color) => color is { Red: > 230, Green: > 150 and < 180, Blue: < 30 };

    private IEnumerable<RectNode> Discs() => game.Host.Canvas.Root.FindAll<ImageGraphic>()
        .Where(photo => photo is { Enabled: true, Node: { Name: "Poza", ActiveInTree: true } })
        .Select(photo => photo.Node.Parent!);

    private int Photos() => game.Host.Canvas.Root.FindAll<ImageGraphic>()
        .Count(photo => photo is { Enabled: true, Node: { Name: "Poza", ActiveInTree: true } });
}
