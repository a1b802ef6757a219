namespace Vano.Art;

/// <summary>One file of the game's resources.</summary>
internal interface IAsset
{
    /// <summary>The path under the resource folder, without its extension.</summary>
    string Path { get; }

    string Extension { get; }

    /// <summary>What the contact sheet shows for it.</summary>
    SKImage Preview { get; }

    byte[] Encode();
}
