using System.Globalization;

namespace QuarnNew;

/// <summary>
/// Keeps a card's sea as the tide clock stands: a water is shown while the clock reads its time, and what it covers is
/// hidden meanwhile. A hand, if given, turns as the clock's does.
/// </summary>
public class C5_L01_1_Tide : BaseObject
{
    public List<Water> waters = [];

    /// <summary>Turns clockwise once in twelve hours, from the top at midnight and at noon.</summary>
    public Transform? hand;

    private int _time = -1;

    protected override void OnStart()
    {
        base.OnStart();
        Follow(arriving: true);
    }

    protected override void Update() => Follow(arriving: false);

    private void Follow(bool arriving)
    {
        var time = SavedTime();
        if (time == _time) return;
        _time = time;
        hand?.SetLocalAngleZ(-time % 720 * 0.5f);

        foreach (var water in waters)
        {
            var here = water.Time == time;
            if (!arriving && here == water.shows.Active) continue;
            water.shows.SetActive(here);
            water.hides?.SetActive(!here);
            if (here && !arriving) water.fade?.Play();
        }
    }

    /// <summary>Minutes since midnight; the clock writes them with every press.</summary>
    private static int SavedTime()
    {
        var saved = MiniGameInputSaveData.Instance.GetData(C5_L01_1.Key, "");
        return int.TryParse(saved, NumberStyles.None, CultureInfo.InvariantCulture, out var time) && time < C5_L01_1.MaxTime ? time : 0;
    }

    /// <summary>The sea at one time of the clock.</summary>
    public class Water
    {
        public int hour;
        public int minute;
        public SceneObject shows = null!;

        /// <summary>What the water covers, such as the boat afloat where it would sit on the shingle.</summary>
        public SceneObject? hides;

        /// <summary>Brings the water in when the clock comes to its time here.</summary>
        public QuarnTweenAlpha? fade;

        public int Time => (hour * 60) + minute;
    }
}
