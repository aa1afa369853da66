namespace TamselGameService.Tests;

public class ChatTests : ServiceTest
{
    [Fact]
    public void Two_players_hear_each_others_lines_and_a_token_that_needs_escaping_still_gets_in()
    {
        var (wren, kite) = (Server.Accounts.Add("wren", "ticket_0001", "Wren")!, Server.Accounts.Add("kite", "ticket_0002", "Kite")!);
        var (first, second) = (new ChatServiceControl(), new ChatServiceControl());
        List<string> heard = [];
        first.Token = Server.Accounts.IssueToken(wren);
        second.Token = Server.Accounts.IssueToken(kite);
        Assert.Contains('+', first.Token);
        first.OnMessageEvent += reply => heard.Add($"first {reply.data![0].sender}: {reply.data[0].content}");
        second.OnMessageEvent += reply => heard.Add($"second {reply.data![0].sender}: {reply.data[0].content}");

        first.SendMessage("too early");
        first.Connect();
        second.Connect();
        PumpUntil(() => first.IsConnect && second.IsConnect);
        first.SendMessage("The tin is on the second shelf.");
        PumpUntil(() => heard.Count == 2);
        second.SendMessage("Coming.");
        PumpUntil(() => heard.Count == 4);

        string[] expected =
        [
            "first Kite: Coming.", "first Wren: The tin is on the second shelf.",
            "second Kite: Coming.", "second Wren: The tin is on the second shelf.",
        ];
        Assert.Equal(expected, heard.Order());
        AssertNotLogged(first.Token, second.Token);
        first.Disconnect();
        second.Disconnect();
        PumpUntil(() => !first.IsConnect && !second.IsConnect);
    }

    [Fact]
    public void A_refused_connection_disconnects_once_and_may_be_tried_again()
    {
        var chat = new ChatServiceControl { Token = "nobody" };
        var disconnects = 0;
        chat.OnDisConnectEvent += () => disconnects++;
        chat.Connect();
        PumpUntil(() => disconnects > 0);
        Step(5);
        Assert.Equal((1, false), (disconnects, chat.IsConnect));

        chat.Connect();
        PumpUntil(() => disconnects > 1);
    }
}
