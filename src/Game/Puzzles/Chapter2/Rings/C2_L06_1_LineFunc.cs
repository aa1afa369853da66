/*
 * Blends slot positions linearly, the path a ring uses by default.
 */
namespace QuarnNew;

/// <summary>Straight from slot to slot.</summary>
public class C2_L06_1_LineFunc : C2_L06_1_BaseFunc
{
    /// <summary>
    /// Clamped, so an overshooting curve holds the piece at its slot.
    /// </summary>
    public override Vector3 CalcPositionByProgress(Vector3 start, Vector3 end, float progress) =>
        start + (end - start) * Maths.Clamp01(progress);
}
