namespace Vano.Peer;

/// <summary>
/// One round played out at a table of the peer, seat by seat, as the accounts pay it: what each seat earned on the game's
/// own rules, and whether the round counts for the rating, with the rating that the table's bots play at.
/// </summary>
internal sealed record PaidRound(bool Rated, int BotRating, IReadOnlyList<PaidSeat> Seats);

/// <summary>A seat of a <see cref="PaidRound"/>: the account of the person there, if any, and the round as it saw it.</summary>
/// <param name="Paid">A person who played the round out: one who left earns nothing, though others played against them.</param>
internal sealed record PaidSeat(string Id, string Key, bool Bot, bool Paid, RoundStats Stats);
