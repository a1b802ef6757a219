namespace Vano.View;

public sealed partial class MasaVano
{
    private BoardInfo boardData = new();
}
