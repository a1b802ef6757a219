/*
 * Feeds made-up sync answers to a game without a peer and checks how social news reach the player,
 * as passing toasts or as a question. The News helper writes each answer as JSON and hands it to
 * the game through TestSocialNews. Questions open only as frames run, which is why short waits
 * follow the answers that should raise one.
 */
namespace Vano.View.Tests;

public sealed class SocialNewsTests : IDisposable
{
    private readonly GameFixture game = new GameFixture().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Many_news_are_counted_in_one_toast_and_a_few_are_told_one_by_one()
    {
        game.Wait(6);
        News(new SyncResponse { Social = ["a", "b", "c", "d"] });
        News(new SyncResponse { Social = ["<b>Ion</b> din Deal ți-a acceptat cererea", "Gazda mesei te-a refuzat"] });

        // Four news become one count, while two are told singly. The angle brackets of a name are
        // swapped for ‹ and ›, so it cannot act as markup.
        Assert.Equal(
            ["PRIETENI: Ai 4 vești noi: le găsești la Prieteni", "PRIETENI: ‹b›Ion‹/b› din Deal ți-a acceptat cererea",
                "PRIETENI: Gazda mesei te-a refuzat"],
            game.PassingToasts());
    }

    [Fact]
    public void An_invitation_asks_at_the_free_menu_and_waits_as_a_toast_while_another_question_is_open()
    {
        game.Wait(6);
        News(new SyncResponse { InviteFrom = "<i>Ana</i>", InviteCode = "AB12C" });
        game.Wait(0.3);
        Assert.Equal("true", game.Call("TestConfirmOpen"));
        Assert.Contains("‹i›Ana‹/i› te cheamă la masă", game.Texts);

        News(new SyncResponse { InviteFrom = "Ion", InviteCode = "CD34E", InviteApproved = true });
        Assert.Contains("‹i›Ana‹/i› te cheamă la masă", game.Texts); // the open question stays as it was
        Assert.Contains("PRIETENI: Ion te-a primit la masă. Invitația te așteaptă 5 minute la Prieteni.", game.PassingToasts());
    }

    [Fact]
    public void Join_asks_come_one_per_question_and_only_at_the_players_own_friends_table()
    {
        // The room is set by hand, because asks to join are put only to a player who sits at a
        // friends' table.
        game.Table.room = new RoomInfo { Code = "AB12C", State = "lobby", Seats = 4 };
        News(new SyncResponse { JoinAskFrom = ["Ana", "Ion"], JoinAskVia = ["Radu"] });
        game.Wait(0.3);
        Assert.Contains("Ana vrea să intre la masă", game.Texts);
        // JoinAskVia goes with JoinAskFrom by position: Ana comes through Radu, while Ion has no
        // entry there and is told as the player's own friend.
        Assert.Contains("Ana e prieten cu Radu, care stă la masa ta.\nÎl primești?", game.Texts);

        game.Call("TestConfirmNo");
        game.Wait(0.3);
        Assert.Contains("Ion e prietenul tău și cere să intre la masa ta.\nÎl primești?", game.Texts);

        game.Call("TestConfirmNo");
        News(new SyncResponse { JoinAskFrom = ["Dana"] });
        // The table goes before a frame has run, so Dana's ask must be dropped without a question.
        game.Table.room = null;
        game.Wait(0.1);
        Assert.Equal("false", game.Call("TestConfirmOpen"));
    }

    private void News(SyncResponse answer) => game.Call("TestSocialNews", Json.Write(answer));
}
