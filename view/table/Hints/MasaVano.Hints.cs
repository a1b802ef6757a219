namespace Vano.View;

// Advice on the message line, and the green light on the tiles that it speaks of.
public sealed partial class MasaVano
{
    private const int HintUntilLevel = 10;
    private const float HintSeconds = 7f;

    private readonly List<TileView> hinted = [];

    /// <summary>The game time at which a hint's lights go out; null for lights that stay.</summary>
    private double? hintClearAt;

    /// <summary>Hints are for beginners, and never for a tournament.</summary>
    private bool HintAllowed => profil.Level < HintUntilLevel && room is not { Public: true, Arena: > 0 };

    private void OnHintPressed()
    {
        if (!InPlay)
        {
            return;
        }

        if (Tutorial)
        {
            Say("În tutorial te ghidează antrenorul: urmează pasul din balon.");
        }
        else if (HintAllowed && !OnMyTurn)
        {
            Say("Sugestia vine la rândul tău. Până atunci poți aranja piesele pe tablă.");
        }
        else if (HintAllowed && !game.AwaitingServer)
        {
            ShowHint(FindHint());
        }
    }

    private Hint? FindHint()
    {
        try
        {
            return Hint.For(HintMove.HintFromBot(game, Me), game);
        }
        catch (Exception failure)
        {
            // The bot played on a copy, so whatever went wrong costs only the advice.
            Log.Warning($"Vano: sugestia a esuat: {failure.Message}");
            return null;
        }
    }

    private void ShowHint(Hint? hint)
    {
        ClearHints();
        if (hint is null)
        {
            Say("Nu am o sugestie pentru mutarea asta.");
            return;
        }

        if (hint.Melds.Count > 0)
        {
            Rearrange(() => SetOutMelds(hint));
            ShowRack();
        }

        HintLight(hint.OnAtu ? atuView : null);
        HintLight(hint.OnStock ? NextWallTile : null);
        HintLight(rowViews.ElementAtOrDefault(hint.RowIndex));
        HintLightMeld(hint.MeldId);
        foreach (var tile in hint.RackTiles)
        {
            HintLight(RackViewOf(tile));
        }

        hintClearAt = Now + HintSeconds;
        Say("Sugestie: " + hint.Advice);
    }

    private void SetOutMelds(Hint hint)
    {
        rack.ArrangeWith(MyHand, hint.Melds);

        // Leftovers that happen to make a meld too would leave nothing to discard, and so disable the lay-down button.
        if (RackSummary.Of(RackMelds()).TilesUsed == MyHand.Count)
        {
            var spare = rack.Views().Last(view => !hint.RackTiles.Contains(view.Tile));
            rack.TryFind(spare, out var row, out var slot);
            rack.Remove(spare);
            rack.Insert(spare, row, slot + 1);
        }
    }

    /// <summary>Lights the table melds on which a tile just picked up from the rack can be dropped.</summary>
    private void ShowAddHints(Tile? tile)
    {
        ClearHints();
        if (tile is null
            || !MyTurn(PolvekPhase.Play)
            || MyPlayer is not { HasLaidDown: true, LaidDownThisTurn: false, Hand.Count: > 1 })
        {
            return;
        }

        var freesJoker = false;
        foreach (var meld in game.TableMelds)
        {
            var replaces = game.CanExchangeJoker(meld.Id, tile);
            if (replaces || PolvekGame.FindInsertIndex(meld.Tiles, tile) >= 0)
            {
                HintLightMeld(meld.Id);
                freesJoker |= replaces;
            }
        }

        if (hinted.Count > 0)
        {
            Say(freesJoker
                ? $"Cu piesa {tile} poți lua un joker de pe masă: trage-o peste formația verde."
                : $"Piesa {tile} se potrivește la formațiile verzi: trage-o peste una dintre ele.");
        }
    }

    private TileView? RackViewOf(Tile? tile) => tile is null ? null : rack.FindTile(tile);

    private void HintLight(TileView? view)
    {
        if (view is not null)
        {
            view.SetHint(true);
            hinted.Add(view);
        }
    }

    private void HintLightMeld(int meldId) => meldViews.GetValueOrDefault(meldId)?.ForEach(HintLight);

    private void ExpireHint()
    {
        if (Now > hintClearAt)
        {
            ClearHints();
        }
    }

    private void ClearHints()
    {
        foreach (var view in hinted)
        {
            // An atu that can close the round glows in its own right.
            view.SetHint(view == atuView && atuHinted);
        }

        hinted.Clear();
        hintClearAt = null;
    }
}
