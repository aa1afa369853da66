/*
 * Names the materials whose sorted, joined names form the lookup key of a sound.
 */
namespace VudIruv;

/// <summary>The materials by whose combination a sound can be looked up.</summary>
public static class AudioMaterialId
{
    /// <summary>
    /// The value is the identifier itself, so renaming a constant changes the key. Wood with Water
    /// gives "Water_Wood".
    /// </summary>
    public const string Wood = nameof(Wood);
    public const string Water = nameof(Water);
    public const string Rock = nameof(Rock);
    public const string Bullet = nameof(Bullet);
    public const string Piano = nameof(Piano);
    public const string Do_C = nameof(Do_C);
    public const string Re_D = nameof(Re_D);
    public const string Mi_E = nameof(Mi_E);
    public const string Fa_F = nameof(Fa_F);
    public const string So_G = nameof(So_G);
    public const string La_A = nameof(La_A);
    public const string Si_B = nameof(Si_B);
}
