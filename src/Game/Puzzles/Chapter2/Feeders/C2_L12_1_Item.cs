namespace QuarnNew;

/// <summary>A piece that feeds values through its sides and shows, as a row of marks, what its neighbours feed it.</summary>
public class C2_L12_1_Item : BaseObject
{
    /// <summary>Seconds a move takes.</summary>
    public float duration = 0.3f;

    public SceneObject? selectObj;

    /// <summary>Mark k shows while the value is above k.</summary>
    public SceneObject?[] valueObj = [];

    public C2_L12_1_Side[] sides = [];
    public int targetValue;

    private int _currentValue;

    public bool IsCorrect => _currentValue >= targetValue;

    public void MoveTo(Vector3 localPosition, bool useEffect, Action? onFinish)
    {
        if (useEffect)
        {
            Transform.LocalMoveTo(localPosition, duration).Then(onFinish);
            return;
        }

        Transform.LocalPosition = localPosition;
        onFinish?.Invoke();
    }

    public void SetValue(int value)
    {
        _currentValue = value;
        for (var k = 0; k < valueObj.Length; k++) valueObj[k]?.SetActive(k < value);
    }

    public void SetSelectState(bool isSelected) => selectObj?.SetActive(isSelected);
}
