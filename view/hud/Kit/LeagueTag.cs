namespace Vano.View;

/// <summary>A pill with a league's numeral, in that league's colour.</summary>
internal sealed record LeagueTag(RectNode Root, RoundedShape Back, RoundedShape Outline, VanoText Text);
