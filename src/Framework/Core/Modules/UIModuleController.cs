namespace VudIruv;

/// <summary>Shows one of a screen's named sub-panels and hides the others. Unknown names and indices are ignored.</summary>
public class UIModuleController : BaseObject
{
    public Data[] modules = [];

    /// <summary>-1 after <see cref="HideAll"/>.</summary>
    public int CurrentIndex { get; set; }

    public Data? CurrentData => modules.ElementAtOrDefault(CurrentIndex);

    public void GotoModule(string name, object? data = null, BaseUIModule.ModuleExtData? extData = null) =>
        GotoModule(IndexOf(name), data, extData);

    public void GotoModule(int index, object? data = null, BaseUIModule.ModuleExtData? extData = null) =>
        Switch(index, module => module.Show(data, extData));

    public void JustGotoModule(string name) => JustGotoModule(IndexOf(name));

    public void JustGotoModule(int index) => Switch(index, module => module.JustShow());

    public void HideAll()
    {
        CurrentIndex = -1;
        foreach (var entry in modules) entry.module?.Hide();
    }

    public void Back() => CurrentData?.module?.Back();

    private int IndexOf(string name) => Array.FindIndex(modules, entry => entry.name == name);

    private void Switch(int index, Action<BaseUIModule> show)
    {
        if (index < 0 || index >= modules.Length) return;
        CurrentIndex = index;
        for (var i = 0; i < modules.Length; i++)
        {
            if (modules[i].module is not { } module) continue;
            if (i == index) show(module);
            else module.Hide();
        }
    }

    /// <summary>A module and the name it is asked for by.</summary>
    public class Data
    {
        public string name = "";
        public BaseUIModule? module;
    }
}
