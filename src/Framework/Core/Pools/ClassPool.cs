namespace VudIruv;

/// <summary>A pool of plain objects.</summary>
public class ClassPool<T> : TemplatePool<T> where T : class, new()
{
    protected override T CreateInstance() => new();

    protected override void DestroyInstance(T com) { }
}
