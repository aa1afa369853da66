namespace QuarnNew.Tests;

/// <summary>Opens one of chapter 2's real close-ups, as it is authored, on a card of its own.</summary>
public abstract class CloseUpTest : PuzzleTest
{
    protected void OpenCloseUp(string closeUp)
    {
        PlayCard($$$"""
            - {name: Entry, template: Global/Templates/Entry, with: {opens: CloseUp, size: [2, 2], untilSolved: false}}
            - {name: CloseUp, template: Chapter2/CloseUps/{{{closeUp}}}}
            """);
        Tap("Entry");
    }
}
