/*
 * Makes a random number of clouds under cloudRoot, each with a random height and sprite. The
 * clouds array keeps them, so that ChangeCloudSpeed can pass a new speed on to them; it also
 * stores the speed for clouds made later.
 */
namespace QuarnNew;

/// <summary>Scatters a few clouds between two heights on its first frame, and sets the wind that carries them.</summary>
public class Sky : BaseObject
{
    public SceneObject cloudPrefab = null!;
    public Transform cloudRoot = null!;
    public Sprite[] cloudSprites = [];
    public int cloudCountMin;
    public int cloudCountMax;
    public float cloudMoveSpeed = 0.3f;
    public Transform cloudAnchorTop = null!;
    public Transform cloudAnchorBottom = null!;

    [NotAuthored] public Cloud[] clouds = [];

    public void ChangeCloudSpeed(float speed)
    {
        cloudMoveSpeed = speed;
        foreach (var cloud in clouds) cloud.SetSpeed(speed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Filling the array runs MakeCloud once per number in the range, so the clouds all exist
        // when this line ends.
        clouds = [.. Enumerable.Range(0, Chance.Range(cloudCountMin, cloudCountMax + 1)).Select(_ => MakeCloud())];
    }

    private Cloud MakeCloud()
    {
        var cloud = ZunTool.Instance<Cloud>(cloudPrefab, cloudRoot)!;
        cloud.Transform.Position = new Vector3(0, Chance.Range(cloudAnchorBottom.GetLocalY(), cloudAnchorTop.GetLocalY()), 0);
        // Each cloud multiplies this by its own random factor of 0.5 to 1, so 0.3 gives a drift of
        // 0.15 to 0.3.
        cloud.SetSpeed(cloudMoveSpeed);
        cloud.ChangeCloud(cloudSprites.GetRandom());
        // Must follow the placing above, because it copies the cloud's present height into both
        // ends of its path. It also replaces the X of 0.
        cloud.RandomInit();
        return cloud;
    }
}
