namespace Vano.Art;

/// <summary>The round portraits that players wear.</summary>
internal sealed class Avatars() : CartoonFamily("avatars", size: 256, resourceFolder: "Avatare/");
