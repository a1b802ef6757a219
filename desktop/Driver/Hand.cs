namespace Vano.Desktop;

/// <summary>
/// Works the mouse and the keyboard as a person would, with a frame after every movement. Points are screen points,
/// as the camera and the canvas give them.
/// </summary>
internal sealed class Hand(InputRouter input, Action runFrame)
{
    private const int MovesInDrag = 12;

    private Vector2 position;

    /// <summary>Presses and keeps holding, until <see cref="Release"/>.</summary>
    public void Press(Vector2 point)
    {
        Move(point);
        Do(() => input.PointerDown(point));
    }

    /// <summary>Travels in a straight line, over several frames.</summary>
    public void Glide(Vector2 to)
    {
        var from = position;
        for (var move = 1; move <= MovesInDrag; move++)
        {
            Move(Vector2.Lerp(from, to, move / (float)MovesInDrag));
        }
    }

    public void Release() => Do(() => input.PointerUp(position));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Glide(to);
        Release();
    }

    /// <summary>Positive steps turn the wheel away from the player, which scrolls up.</summary>
    public void Wheel(Vector2 point, float steps)
    {
        Move(point);
        Do(() => input.Wheel(point, steps));
    }

    public void Type(string text) => Do(() => input.Type(text));

    public void Tap(Key key, KeyModifiers modifiers = KeyModifiers.None) => Do(() => input.KeyDown(key, modifiers));

    private void Move(Vector2 point)
    {
        position = point;
        Do(() => input.PointerMove(point));
    }

    private void Do(Action movement)
    {
        movement();
        runFrame();
    }
}
