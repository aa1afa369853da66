using VudIruv;

namespace RichTag;

/// <summary>Replaces a tag with one that labels understand, such as "color".</summary>
public class RichTextReplaceData : BaseRichReplaceData
{
    private const string Tags = "b 加粗,i 倾斜,s 删除线,u 下划线,br 换行,nobr 软分隔,size 大小,color 颜色,style 样式,width 宽度,"
        + "align 对齐,alpha 透明度,cspace 字符间距,font 字体,indent 缩进,line-height 行高,line-indent 行缩进,link 文字链接,"
        + "lowercase 小写,uppercase 大写,smallcaps 大写(特殊),margin 边距,mark 标记,mspace 文字间距,noparse 禁用标签,"
        + "page 页面,pos 坐标,space 空间,sprite 精灵,sup 上标,sub 下标,voffset 垂直偏移,gradient 渐变";

    /// <summary>What an authoring tool offers for the tag.</summary>
    public static IEnumerable<DropdownItem> TagChoices =>
        Tags.Split(',').Select(entry => entry.Split(' ')).Select(tag => new DropdownItem($"{tag[0]}({tag[1]})", tag[0]));

    protected override string OnStartRichText(string? tagParam) => CombineStartTag(replaceTag, tagParam);

    protected override string OnEndRichText() => CombineEndTag(replaceTag);
}
