namespace Offcuts.Workbench;

// What lies over a card: the prop ring, the fan of cards and the album.
internal sealed partial class Player
{
    /// <summary>Long enough for a prop to fly into the ring, and for the fan or the album to open.</summary>
    private const float Flourish = 0.8f;

    private static MainView View => Stage.FindComponent<MainView>() ?? throw new StuckException("no card is being played");

    /// <summary>Turns the ring to the prop, and drags it onto the area.</summary>
    public void Use(string propId, string areaPath)
    {
        WaitUntil(() => Visitor.PropMgr.ContainsPropInBackpack(propId), $"{propId} is not in the backpack");
        Pause(Flourish);
        var ring = View.barLogic;
        for (var left = Visitor.PropMgr.BackpackPropCount; ring.CurrentProp?.ID != propId; left--)
        {
            if (left == 0) throw new StuckException($"the ring does not turn to {propId}");
            var arrow = PartOf(ring.Transform, "arrowRight");
            Click(arrow);
            WaitUntil(() => arrow.GetComponent<Button>()!.Enabled, "the ring does not stop turning");
        }

        var handle = Reach(PartOf(ring.Transform, "selectBtn"));
        var area = Reach(areaPath);
        Drag(Aim.At(handle), Aim.At(area));
        if (Visitor.PropMgr.ContainsPropInBackpack(propId)) throw new StuckException($"{area} does not take {propId}");
    }

    /// <summary>Spreads the fan and taps the card, unless that is where the player is.</summary>
    public void GoTo(string cardId)
    {
        var scene = CardCfg.Instance.GetDataByID(cardId)?.ToLevel ?? throw new StuckException($"there is no card {cardId}");
        if (Scenes.CurrentName == scene) return;

        var fan = View.cardBar;
        Click(fan.unfoldArea);
        Pause(Flourish);
        try
        {
            Click(Array.Find(fan.GetComponentsInChildren<CardItem>(), card => card.CardId == cardId)?.icon
                ?? throw new StuckException($"{cardId} is not in the fan"));
        }
        catch (StuckException)
        {
            // Left spread, the fan would lie over everything that comes next.
            Click(View.raycastMask);
            Pause(Flourish);
            throw;
        }

        WaitUntil(() => Sight.IsOnCard && Scenes.CurrentName == scene, $"the card does not lead to {scene}");
    }

    /// <summary>Opens the album, puts the photograph together and shuts the album again.</summary>
    /// <param name="whenWhole">Runs while the finished photograph is on show.</param>
    public void PlacePieces(Action whenWhole)
    {
        var order = Array.ConvertAll(AchievementPuzzleManager.CorrectIndex, piece => piece.ToString());
        Pause(Flourish);
        if (order.Where(id => !AchievementPuzzleManager.Instance.ContainsPuzzle(id)).ToArray() is [_, ..] missing)
            throw new StuckException($"{string.Join(", ", missing)} not found yet");

        Click(View.achievementBtn);
        Pause(Flourish);
        var album = AchievementWindow.Instance.transform;
        Click(PartOf(album, "puzzleBtn"));
        Pause(Flourish);

        // The pieces lie in a heap on the board, where those put in place first would bury the rest.
        foreach (var piece in FromTheTop()) Carry(piece, Screen.Size * new Vector2(0.1f, 0.5f));
        var slots = album.GetComponentsInChildren<PuzzleDropArea>().OrderBy(slot => slot.index).ToArray();
        foreach (var piece in FromTheTop()) Carry(piece, Sight.ScreenPlace(slots[Array.IndexOf(order, piece.Name)].Transform));

        WaitUntil(AchievementPuzzleManager.Instance.IsAllCorrect, "the photograph is not whole");
        Pause(Flourish);
        whenWhole();
        Click(PartOf(album, "closeBtn"));
        Pause(Flourish);

        IEnumerable<SceneObject> FromTheTop() =>
            album.GetComponentsInChildren<PuzzleUIPiece>().Select(piece => piece.SceneObject).Reverse();
    }

    private static SceneObject PartOf(Transform screen, string key) =>
        screen.GetComponent<ReferenceCollector>()!.Get<Transform>(key)!.SceneObject;
}
