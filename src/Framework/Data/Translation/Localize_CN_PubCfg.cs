namespace VudIruv;

/// <summary>One Chinese text of a publisher's edition.</summary>
public class Localize_CN_PubVO : BaseLocalizeVO;

/// <summary>The Chinese texts of a publisher's edition.</summary>
public class Localize_CN_PubCfg() : BaseLocalizeCfg<Localize_CN_PubVO, Localize_CN_PubCfg>("Config/localize/localize_CN_Pub");
