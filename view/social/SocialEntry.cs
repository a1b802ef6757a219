namespace Vano.View;

/// <summary>Another player, as a row of a list knows them.</summary>
internal readonly record struct SocialEntry(string Name, string Avatar, int Level, int Frame, bool Verified);
