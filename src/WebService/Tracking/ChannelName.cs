namespace TamselGameService;

/// <summary>The stores that distribute the game. A tracking event names one by its member name.</summary>
public enum ChannelName
{
    IOS,
    IOSCN,
    HUAWEI,
    TAPTAP,
    HYKB,
    XIAOMI,
    BILIBILI,
    VIVO,
    STEAM,
    WEGAME,
    OPPO,
    TEST,
}
