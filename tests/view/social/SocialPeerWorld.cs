namespace Vano.View.Tests;

/// <summary>Accounts at the test peer, and a game that plays as the first of them.</summary>
internal static class SocialPeerWorld
{
    /// <summary>Makes an account at the peer; the game's own is made with its id and key.</summary>
    public static void Player(this PeerProcess peer, string id, string name, bool registered = true, string avatar = "", long since = 0) =>
        peer.Control("social/player", Json.Write(new PeerAccount
        {
            Id = id,
            Key = "key-" + id,
            Name = name,
            Registered = registered,
            Level = 6,
            Avatar = avatar,
            Since = since,
        }));

    /// <summary>What another account would be answered, asking the peer as the game does.</summary>
    public static SocialResponse Ask(this PeerProcess peer, string id, string what, string name = "", string text = "", int amount = 0) =>
        peer.Post<SocialResponse>("/api/prieteni", new SocialRequest
        {
            Id = id,
            Key = "key-" + id,
            Do = what,
            Name = name,
            Text = text,
            Amount = amount,
        });

    /// <summary>Makes two accounts friends at the peer, as a request and its acceptance.</summary>
    public static void Befriend(this PeerProcess peer, (string Id, string Name) one, (string Id, string Name) other)
    {
        peer.Ask(one.Id, "add", other.Name);
        peer.Ask(other.Id, "accept", one.Name);
    }

    /// <summary>Runs frames until the condition holds, failing after a few seconds: the peer answers at once.</summary>
    public static void Soon(this GameFixture game, Func<bool> condition) => game.Until(condition, limitSeconds: 15f);

    /// <summary>A game at the peer, as the saved account "me" named Ilinca.</summary>
    public static GameFixture Game(PeerProcess peer, string id = "me", string name = "Ilinca", int xp = 0)
    {
        peer.Player(id, name);
        var user = name.ToLowerInvariant();
        peer.Control($"services/saved?id={id}&key=key-{id}&user={Uri.EscapeDataString(user)}");
        return PeerGame.At(peer).StartAs(new PlayerProfile { Id = id, Key = "key-" + id, User = user, Name = name, Xp = xp });
    }

    /// <summary>A service's answer to a request that another device makes, over the same loopback as the game's.</summary>
    public static T Post<T>(this PeerProcess peer, string path, object request)
        where T : class, new()
    {
        using var client = new HttpClient();
        using var body = new StringContent(Json.Write(request), System.Text.Encoding.UTF8, "application/json");
        using var reply = client.PostAsync(peer.HttpBase + path, body).GetAwaiter().GetResult();
        return Json.Read<T>(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
    }

    /// <summary>The peer's account record, as the test sends it.</summary>
    private sealed class PeerAccount
    {
        public string Id = "";
        public string Key = "";
        public string Name = "";
        public int Level;
        public bool Registered;
        public string Avatar = "";
        public long Since;
    }
}
