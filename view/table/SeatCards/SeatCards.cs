namespace Vano.View;

/// <summary>The cards of a table's seats, by local seat. They are made when first needed, and after that only hidden.</summary>
internal sealed class SeatCards(RectNode layer, AvatarPictures avatars, Action<int> onTap)
{
    private const int OwnCard = 0;
    private const float MinWidth = 220f;
    private const float EdgeMargin = 8f;

    /// <summary>The band along the screen's top in which the corner buttons stand.</summary>
    private const float CornerBand = 100f;

    /// <summary>Keeps a card in that band clear of those buttons.</summary>
    private const float CardSideMargin = 92f;

    private readonly List<CardView> cards = [];
    private bool cardsTappable;

    /// <summary>Null for a seat whose card was never shown.</summary>
    public CardView? Find(int index) => index >= 0 && index < cards.Count ? cards[index] : null;

    /// <summary>Stands a card on the line between two screen points, and fills it.</summary>
    public void Show(int index, PlayerCard info, Vector2 screenLeft, Vector2 screenRight, Border insets)
    {
        var card = Get(index);
        var left = layer.FromScreen(screenLeft);
        var right = layer.FromScreen(screenRight);
        var nearTop = left.Y + CardView.CardHeight > layer.Height / 2f - CornerBand - insets.Top;
        var limit = layer.Width / 2f - insets.Left - (nearTop ? CardSideMargin : EdgeMargin);
        var (from, to) = (MathF.Max(left.X, -limit), MathF.Min(right.X, limit));

        card.Root.Active = true;
        card.Root.Position = new((from + to) / 2f, left.Y);
        card.Root.Size = new(MathF.Max(to - from, MinWidth), CardView.CardHeight);
        card.Fill(info);
    }

    /// <summary>How far down from the layer's top the cards that stand along it reach; 0 when none does.</summary>
    public float DepthAlongTop()
    {
        var depth = 0f;
        foreach (var card in cards)
        {
            var below = layer.Height / 2f - card.Root.Position.Y + CardView.CardHeight / 2f;
            if (card.Root.Active && below < layer.Height / 4f)
            {
                depth = MathF.Max(depth, below);
            }
        }

        return depth;
    }

    public void SetCount(int players)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Root.Active = i < players;
        }
    }

    /// <summary>The player's own card always takes taps.</summary>
    public void SetTappable(bool tappable)
    {
        cardsTappable = tappable;
        for (var i = OwnCard + 1; i < cards.Count; i++)
        {
            cards[i].Tappable = tappable;
        }
    }

    public CardView Get(int index)
    {
        while (cards.Count <= index)
        {
            cards.Add(BuildCard(cards.Count));
        }

        return cards[index];
    }

    private CardView BuildCard(int index) =>
        new(layer, index, avatars, () => onTap(index)) { Tappable = index == OwnCard || cardsTappable };
}
