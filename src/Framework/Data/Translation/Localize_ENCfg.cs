namespace VudIruv;

/// <summary>One English text.</summary>
public class Localize_ENVO : BaseLocalizeVO;

/// <summary>The English texts.</summary>
public class Localize_ENCfg() : BaseLocalizeCfg<Localize_ENVO, Localize_ENCfg>("Config/localize/localize_EN");
