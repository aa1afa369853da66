namespace QuarnNew.Tests;

// The cue board as the prompt corner has it: from its start no cue is met, and running all four takes nine taps at the fewest.
public class PromptBoardTests : GameTest
{
    [Fact]
    public void TheCuesTakeNineTapsAtTheFewestAndNoneIsMetAtTheStart()
    {
        Launch();
        EnterCard("c4_prompt");
        var board = Find<C4_L06_1>("CueBoardCloseUp/Game");
        var sizes = board.items.Select(item => item.sprites.Length).ToArray();
        var cues = board.formulas;
        var start = board.defaultItemValue.ToArray();
        Assert.DoesNotContain(cues, cue => cue.Verify([.. start]));

        // A state is the wheels and the cues met so far; a tap turns one wheel on and meets every cue the wheels then show.
        var all = (1 << cues.Count) - 1;
        var taps = new Dictionary<(string, int), int> { [(string.Join(",", start), 0)] = 0 };
        var queue = new Queue<(int[] Wheels, int Met)>([(start, 0)]);
        var fewest = -1;
        while (fewest < 0 && queue.TryDequeue(out var state))
        {
            var depth = taps[(string.Join(",", state.Wheels), state.Met)];
            for (var wheel = 0; wheel < sizes.Length && fewest < 0; wheel++)
            {
                var turned = state.Wheels.ToArray();
                turned[wheel] = (turned[wheel] + 1) % sizes[wheel];
                var met = state.Met;
                for (var cue = 0; cue < cues.Count; cue++)
                {
                    if (cues[cue].Verify([.. turned])) met |= 1 << cue;
                }

                if (met == all) fewest = depth + 1;
                else if (taps.TryAdd((string.Join(",", turned), met), depth + 1)) queue.Enqueue((turned, met));
            }
        }

        Assert.Equal(9, fewest);
    }
}
