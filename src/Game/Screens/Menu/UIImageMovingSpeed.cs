/*
 * Writes a scroll speed to the material of the Image beside it, looked up on creation; without an
 * Image the calls do nothing.
 */
namespace QuarnNew;

/// <summary>Sets the pace of an image whose material scrolls.</summary>
public class UIImageMovingSpeed : Component
{
    public static readonly string SpeedId = Material.SpeedProperty;

    public float originalSpeed = 0.01f;

    private Material? _material;

    public void SetSpeed(float speed) => _material?.ScrollSpeed = speed;

    public void ResetSpeed() => SetSpeed(originalSpeed);

    protected override void WhenCreated() => _material = GetComponent<Image>()?.Material;
}
