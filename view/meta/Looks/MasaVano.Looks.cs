namespace Vano.View;

// Dresses the table and the player in what is worn from the shop.
public sealed partial class MasaVano
{
    /// <summary>The picture name of the worn felt; null for a plain one.</summary>
    private string? feltPicture;
    private bool feltLightMarks;

    // What the other players see of the player's looks.
    private string myAvatar = "";
    private int myFrame;
    private int myEffect;

    /// <summary>Puts every worn item on the table and the player's seat. It may run at any time.</summary>
    private void ApplyStyles()
    {
        ApplyFelt(Worn(ShopCategory.Felt));
        TileVisuals.SetRackTint(StiluriMagazin.Rack(Worn(ShopCategory.Rack)));
        myFrame = StiluriMagazin.Frame(Worn(ShopCategory.Frame));
        myAvatar = Worn(ShopCategory.Avatar);
        TileVisuals.SetTileStyle(Worn(ShopCategory.Tiles));
        ApplyBack(Worn(ShopCategory.Backs), Worn(ShopCategory.Tiles));
        myEffect = Shop.EffectNumber(Worn(ShopCategory.Effects));
    }

    private string Worn(ShopCategory category) => profil.Equipped(category).Id;

    private void ApplyFelt(string felt)
    {
        feltPicture = Shop.FeltPicture(felt);
        feltLightMarks = Shop.FeltDark(felt);
        if (feltPicture is not null || TileVisuals.FeltPictureArea is not null)
        {
            ApplyFeltPicture();
        }

        TileVisuals.SetFelt(StiluriMagazin.Felt(felt));
    }

    /// <summary>Lays the felt's picture over exactly what the camera sees, or takes it off.</summary>
    private void ApplyFeltPicture()
    {
        if (layout is null)
        {
            return;
        }

        var picture = StiluriMagazin.FeltTexture(feltPicture);
        if (picture is null)
        {
            feltPicture = null;
        }

        TileVisuals.SetFeltPicture(picture, MasaLayout.VisibleTable(cam), feltLightMarks);
        layout.AlignMarkings();
    }

    private void ApplyBack(string back, string tiles)
    {
        if (TileVisuals.SetBackStyle(back, StiluriMagazin.Tiles(tiles)))
        {
            TileView.RefreshHidden(host.Scene.Root);
        }
    }
}
