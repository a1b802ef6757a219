namespace Vano.View;

// Buying and wearing. The profile is changed at once, and the server is told after.
public sealed partial class MasaVano
{
    /// <summary>The shop is the wardrobe: it lists only what the player owns.</summary>
    private bool shopOwnedOnly;

    private void WireShop() => hud.OnShopPreview = WithClick<string>(OnShopPreview);

    private ShopInfo ShopNow() => new(
        profil.Chips,
        InitialOf(MyName),
        Title: shopOwnedOnly ? "Lucrurile mele" : "",
        Hint: shopOwnedOnly
            ? "Atinge „Alege” și se schimbă pe loc. Avatarul și rama le văd și ceilalți de la masă."
            : "Atinge imaginea unui lucru ca să vezi cum ar arăta la tine, înainte să-l cumperi.",
        ShopListing.Items(profil, Today, shopOwnedOnly));

    private void OnOpenShop()
    {
        shopOwnedOnly = false;
        hud.ShowShop(ShopNow());
    }

    private void OnOpenAvatars() => hud.ShowShop(ShopNow(), (int)ShopCategory.Avatar);

    private void OpenWardrobe()
    {
        shopOwnedOnly = true;
        OnOpenAvatars();
    }

    /// <summary>Brings an open shop up to date, and the windows that it was opened over.</summary>
    private void RefreshShop()
    {
        RefreshOpenMenu();
        RefreshOpenTableSetup();
        RefreshOpenProfile();
        if (hud.ShopOpen)
        {
            hud.ShowShop(ShopNow());
        }
    }

    private void OnShopItem(string id)
    {
        if (Shop.Find(id) is not { } item)
        {
            return;
        }

        if (profil.Owns(item))
        {
            Wear(item);
        }
        else if (item.Vip)
        {
            PlayClick();
            OnVipOpen();
        }
        else if (ShopListing.BuyRefusal(item, profil, Today) is { } reason)
        {
            RefuseInShop(reason);
        }
        else
        {
            AskToBuy(item);
        }
    }

    private void Wear(ShopItem item)
    {
        profil.Equip(item);
        Act(new ProfileAction { Kind = ProfileActionKind.Equip, Item = item.Id });
        ApplyStyles();
        TellLook(item);
        PlayClick();
        RefreshShop();
    }

    private void AskToBuy(ShopItem item)
    {
        var price = Points(item.Price);
        hud.ShowConfirm(
            $"Cumperi „{item.Name}”?",
            $"Costă {InGold($"{price} de jetoane")}; ai {Points(profil.Chips)}"
                + ".\nRămâne al tău și îl poți schimba oricând cu altul.",
            $"Cumpără  (−{price})",
            "Renunță",
            () => Buy(item));
    }

    private void Buy(ShopItem item)
    {
        if (ShopListing.BuyRefusal(item, profil, Today) is null && profil.Buy(item))
        {
            pendingBuy = item.Id;
            LogEvent("buy", $"A cumpărat „{item.Name}” cu {item.Price} jetoane (i-au rămas {profil.Chips})");
            profil.Equip(item);
            AnnounceNewAchievements(delay: 0.6f);
            Act(new ProfileAction { Kind = ProfileActionKind.Buy, Item = item.Id });
            ApplyStyles();
            TellLook(item);
            PlaySuccess();
        }

        RefreshShop();
    }

    /// <summary>Tells an online table of a change that the others can see.</summary>
    private void TellLook(ShopItem item)
    {
        if (item.Category is ShopCategory.Frame or ShopCategory.Avatar or ShopCategory.Effects)
        {
            TellLook();
        }
    }

    /// <summary>Tells an online table the avatar, frame and effect that the others see of the player now.</summary>
    private void TellLook()
    {
        if (room is not null)
        {
            net?.Send(new ClientMessage { T = "look", Avatar = myAvatar, Frame = myFrame, Effect = myEffect });
        }
    }

    /// <summary>For the server's copy of the profile, before it is taken: says so if the last purchase is not in it.</summary>
    internal void CheckPendingBuy(PlayerProfile server)
    {
        if (Shop.Find(pendingBuy) is { } item && !server.Owns(item))
        {
            RefuseInShop($"Serverul n-a primit cumpărătura „{item.Name}”. Jetoanele ți-au rămas.");
        }

        pendingBuy = null;
    }

    private void RefuseInShop(string reason)
    {
        hud.ShowToast("MAGAZIN", reason);
        PlayRefusal();
    }
}
