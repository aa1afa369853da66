namespace QuarnNew;

/// <summary>A point of <see cref="C3_L04_1"/>. Points are told apart by their objects' names, which must differ.</summary>
public class C3_L04_1_Point : BaseObject
{
    public int index;
}
