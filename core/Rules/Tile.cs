using System.Globalization;

namespace Vano.Core;

/// <summary>One physical tile. Tiles never change and are equal by id; a tile hidden from a seat has a negative id.</summary>
public sealed class Tile(int id, TileColor color, int number, bool isJoker) : IEquatable<Tile>
{
    public const int Ace = 1;

    private const string ColorLetters = "GARN";

    public int Id { get; } = id;

    public TileColor Color { get; } = color;

    /// <summary>1 to 13, or 0 for a joker.</summary>
    public int Number { get; } = isJoker ? 0 : number;

    public bool IsJoker { get; } = isJoker;

    public bool IsAce => Number == Ace;

    public static bool operator ==(Tile? a, Tile? b) => a?.Id == b?.Id;

    public static bool operator !=(Tile? a, Tile? b) => !(a == b);

    public static Tile CreateJoker(int id) => new(id, TileColor.Galben, 0, isJoker: true);

    /// <summary>The order of a sorted rack: by colour, number and id, with the jokers last.</summary>
    public static int CompareForSort(Tile a, Tile b) =>
        (a.IsJoker, (int)a.Color, a.Number, a.Id).CompareTo((b.IsJoker, (int)b.Color, b.Number, b.Id));

    /// <summary>Whether the two tiles look alike, as the two copies of a tile and the two jokers do.</summary>
    public bool SameFace(Tile? other) =>
        other is not null && IsJoker == other.IsJoker && (IsJoker || (Color == other.Color && Number == other.Number));

    public bool Equals(Tile? other) => this == other;

    public override bool Equals(object? obj) => Equals(obj as Tile);

    public override int GetHashCode() => Id;

    public override string ToString() =>
        IsJoker ? "JK" : Number.ToString(CultureInfo.InvariantCulture) + ColorLetters[(int)Color];
}
