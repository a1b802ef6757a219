/*
 * Checks which decoded pictures a PictureCache gives up as Trim is called again and again. A
 * picture is wanted, decoded and then opened, and disposing what Open returns ends its use.
 */
namespace Vano.Platform.Tests;

public sealed class PictureCacheTests
{
    private const int Side = 640;
    /// <summary>
    /// Four bytes a pixel make 1,638,400 bytes a picture, the unit in which KeptBytes is checked.
    /// </summary>
    private const int PictureBytes = Side * Side * 4;
    private const int TrimsOfAWhile = 180;

    [Fact]
    public void Pictures_not_opened_for_a_while_go_beyond_a_little_and_those_in_use_stay()
    {
        using var cache = new PictureCache();
        var (first, second, third) = (Picture("A"), Picture("B"), Picture("C"));
        Open(cache, first, second, third);
        // Stops after 179 trims, one short of the limit, so all three are still kept. The third is
        // opened again at 30, 60 and so on up to 150.
        for (var trim = 1; trim < TrimsOfAWhile; trim++)
        {
            cache.Trim();
            if (trim % 30 == 0)
            {
                Open(cache, third);
            }
        }
        Assert.Equal(3 * PictureBytes, cache.KeptBytes);

        cache.Trim();
        cache.Trim();

        // The oldest went, as what is kept then fits in the little; the one opened meanwhile stays, as does the other.
        Assert.Equal(2 * PictureBytes, cache.KeptBytes);
        // Opened without being wanted first, which relies on the cache still holding it.
        using var again = cache.Open(second);
        cache.Want(first);
        cache.DecodeWanted();
        Assert.Equal(3 * PictureBytes, cache.KeptBytes);
    }

    private static ReducedPicture Picture(string name) =>
        ReducedPicture.For(Texture.Paint(name, Side, Side, (_, _) => Color.White), scale: 1f);

    private static void Open(PictureCache cache, params ReducedPicture[] pictures)
    {
        foreach (var picture in pictures)
        {
            cache.Want(picture);
        }
        cache.DecodeWanted();
        foreach (var picture in pictures)
        {
            cache.Open(picture).Dispose();
        }
    }
}
