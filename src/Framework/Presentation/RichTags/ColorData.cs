/*
 * Gives a tag its colour as text: BaseRichReplaceData calls ToString on the parameter and writes
 * the result after the "=", so colorType decides which of the two fields counts.
 */
using VudIruv;

namespace RichTag;

/// <summary>A colour as a tag's parameter, by name or by value.</summary>
public class ColorData : IRichTagParam
{
    /// <summary>
    /// Choices cuts this at spaces and takes what stands between the brackets, so a label must hold
    /// no space.
    /// </summary>
    private const string Names = "浅绿色(aqua) 黑色(black) 蓝色(blue) 棕色(brown) 浅绿色(cyan) 深蓝色(darkblue) 紫红色(fuchsia) 绿色(green) "
        + "灰色(grey) 淡蓝色(lightblue) 绿黄色(lime) 紫红色(magenta) 褐红色(maroon) 深蓝色(navy) 橄榄绿(olive) 橘色(orange) "
        + "紫色(purple) 红色(red) 银色(silver) 青色(teal) 白色(white) 黄色(yellow)";

    public ColorType colorType;
    public string colorSelection = "";
    public Color colorValue;

    public enum ColorType
    {
        ColorName,
        ColorValue,
    }

    /// <summary>What an authoring tool offers for <see cref="colorSelection"/>.</summary>
    public static IEnumerable<DropdownItem> Choices =>
        Names.Split(' ').Select(label => new DropdownItem(label, label.Split('(', ')')[1]));

    public override string ToString() => colorType switch
    {
        ColorType.ColorName => colorSelection,
        ColorType.ColorValue => "#" + colorValue.ToHex(),
        _ => "",
    };
}
