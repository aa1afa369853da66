using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace QuarnNew;

/// <summary>Game ids, and the way from the scene's space into the UI's.</summary>
public static class GameUtility
{
    /// <summary>What content writes for no id.</summary>
    public const string NoId = GameIdCfg.DefaultID;

    static GameUtility() => ProcessState.OnReset(() => CameraPreferredOrthoSize = 0);

    /// <summary>The scene camera's size at start-up, to which zooms return.</summary>
    public static float CameraPreferredOrthoSize { get; set; }

    /// <summary>Every game id that content may name: none, the table's, and the use of each prop.</summary>
    public static List<DropdownItem> GameIds =>
        [new(NoId, NoId), .. ConfigUtil.GetConfigDropdownItems(GameIdCfg.Instance), .. PropGameIds];

    public static List<DropdownItem> PropGameIds =>
    [
        .. from prop in PropCfg.Instance.ConfigList
           let id = PropManager.GetPropMatchGameId(prop.ID)
           select new DropdownItem($"{id}({prop.UIIcon}使用后)", id),
    ];

    public static bool IsValidGameID([NotNullWhen(true)] string? gameID) => !string.IsNullOrEmpty(gameID) && gameID != NoId;

    /// <summary>The bracketed names of those ids, each after a "-".</summary>
    public static string GetGameIdDisplayName(IEnumerable<string> gameIds)
    {
        var known = GameIds;
        return string.Concat(gameIds.Select(id => Bracketed(known.Find(item => item.Value == id).Text ?? "")));

        static string Bracketed(string text) =>
            (text.IndexOf('('), text.IndexOf(')')) is ( >= 0 and var open, var close) && open < close
                ? "-" + text[(open + 1)..close]
                : "";
    }

    /// <summary>The point of the UI camera's space that lies over a point of the scene. It is not in pixels.</summary>
    public static Vector2 WorldToScreenPos(Vector3 worldPos, Camera? camera) =>
        Visitor.Adaption.RootCanvas.Camera!.ScreenToWorld(ZunTool.WorldToScreenPos(worldPos, camera)).XY;

    /// <summary>A routine that moves at a steady speed, and snaps to the goal from <paramref name="minDistance"/>.</summary>
    public static IEnumerator SmoothMove(Transform target, Vector3 targetPosition, float speed, float minDistance)
    {
        while (targetPosition - target.Position is var way && way.Length() is var distance && distance > minDistance)
        {
            // A step longer than the way would swing about the goal for ever.
            if (distance > 0.00001f) target.Position += way / distance * MathF.Min(speed * Time.SmoothDelta, distance);
            yield return null;
        }

        target.Position = targetPosition;
    }

    /// <summary>Fades a clear canvas group in, and any other out.</summary>
    public static void TweenUIAlpha(SceneObject target, float duration)
    {
        if (target.TryGetComponent<CanvasGroup>(out var group)) group.FadeTo(group.Alpha == 0 ? 1 : 0, duration);
        else Log.Error($"{target.Name} has no CanvasGroup component.");
    }
}
