namespace VudIruv.AntiAddiction;

/// <summary>One band's limits, one a period.</summary>
public class AntiPayDatas
{
    public List<AntiPayData> datas = [];

    public AntiPayData? GetData(int payLimitType) => datas.Find(data => data?.payLimitType == payLimitType);
}
