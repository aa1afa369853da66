namespace VudIruv;

public static partial class ZunTool
{
    /// <summary>Whether a bit is set. Here and in <see cref="BitAdd"/> and <see cref="BitDel"/> the lowest bit is 1.</summary>
    public static bool BitCheck(int state, int pos) => IsEnumValueInMask(state, pos - 1);

    public static int BitAdd(int state, int pos) => state | (1 << (pos - 1));

    public static int BitDel(int state, int pos) => state & ~(1 << (pos - 1));

    /// <summary>Whether a bit is set, counting from 0.</summary>
    public static bool IsEnumValueInMask(int maskValue, int checkEnum) => (maskValue & (1 << checkEnum)) != 0;

    public static bool IsValueInMask(int maskValue, int checkValue) => (checkValue & ~maskValue) == 0;

    public static bool IsInLayerMask(SceneObject obj, string layerName) => IsInLayerMask(obj.Layer, layerName);

    public static bool IsInLayerMask(SceneObject obj, int layerMask) => IsInLayerMask(obj.Layer, layerMask);

    public static bool IsInLayerMask(int objLayer, string layerName) => IsInLayerMask(objLayer, MaskOf(layerName));

    /// <summary>The test is signed, so layer 31 never counts as present.</summary>
    public static bool IsInLayerMask(int objLayer, int layerMask) => ((1 << objLayer) & layerMask) > 0;

    public static int AddToLayerMask(int sourceLayer, int value) => sourceLayer | (1 << value);

    public static int RemoveFromLayerMask(int sourceLayer, int value) =>
        IsInLayerMask(value, sourceLayer) ? sourceLayer & ~(1 << value) : sourceLayer;

    private static int MaskOf(string layerName) => 1 << Layers.IndexOf(layerName);
}
