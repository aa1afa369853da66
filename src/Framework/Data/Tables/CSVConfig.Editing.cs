/*
 * Serves an authoring tool: it wraps the table's rows in editor items and turns a row into column
 * texts. The items are built from ConfigList on demand and cleared when the table is reset. For
 * the texts, a subclass hook writes its special columns first, and reflection over the row's
 * public members fills in the rest.
 */
using System.Collections;
using System.Reflection;

namespace VudIruv;

public abstract partial class CSVConfig<T, T2>
{
    private readonly List<ConfigEditorItem> editorItems = [];

    public virtual IList ConfigItems => ConfigList;

    public virtual List<ConfigEditorItem> EditorItems
    {
        get
        {
            // Compares counts, not contents. With 3 rows and 4 items the list is rebuilt from the
            // rows, so an item made for a new row lasts only if that row joins ConfigList before
            // the next read.
            if (editorItems.Count != ConfigList.Count) InitEditorItems();
            return editorItems;
        }
    }

    public virtual void InitEditorItems()
    {
        editorItems.Clear();
        foreach (var row in ConfigList) CreateEditorItem(row);
    }

    public virtual ConfigEditorItem CreateEditorItem() => CreateEditorItem(new T());

    public ConfigEditorItem CreateEditorItem(T vo)
    {
        // The hash code is a provisional label, set before the hook so that the hook can replace
        // it.
        var item = new ConfigEditorItem { data = vo!, displayName = ConfigUtil.ToText(vo!.GetHashCode()) };
        OnProviderEditorItemHandle(item, vo);
        editorItems.Add(item);
        return item;
    }

    /// <summary>A copy of the item and of its row, which is not among the table's items.</summary>
    public virtual ConfigEditorItem Clone(ConfigEditorItem item)
    {
        var clone = new ConfigEditorItem();
        ZunTool.CopyFields(clone, item);
        // The clone needs a row object of its own, or editing it would change the original row.
        // The row's actual type must have a public parameterless constructor.
        clone.data = Activator.CreateInstance(item.data.GetType())!;
        ZunTool.CopyFields(clone.data, item.data);
        clone.displayName = ConfigUtil.ToText(clone.GetHashCode());
        OnProviderEditorItemHandle(clone, (T)clone.data);
        return clone;
    }

    public virtual OrderedDictionary<string, string> GetTableData(object vo)
    {
        OrderedDictionary<string, string> tableData = [];
        // The hook must run first, since the reflection step leaves existing columns alone.
        OnProviderTableDataHandle(tableData, (T)vo);
        AutoLoadTableDataAt(tableData, vo);
        return tableData;
    }

    protected static void AutoLoadTableData(IDictionary<string, string> tableData, T vo) => AutoLoadTableDataAt(tableData, vo!);

    /// <summary>Adds a column for each public member that fits into a cell and has none yet.</summary>
    protected static void AutoLoadTableDataAt(IDictionary<string, string> tableData, object vo)
    {
        const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in vo.GetType().GetFields(Members)) Add(field.Name, field.FieldType, field.GetValue(vo));
        // Getters run before the type is checked, so even a property that gets no column is read.
        // A row type therefore cannot have a public indexer, which would need an argument here.
        foreach (var property in vo.GetType().GetProperties(Members))
            Add(property.Name, property.PropertyType, property.GetValue(vo));

        void Add(string column, Type type, object? value)
        {
            // TryAdd keeps the first value: if the hook wrote "5" under a member's name, the
            // member's own text is ignored.
            if (FitsIntoCell(type)) tableData.TryAdd(column, CellOf(value));
        }
    }

    /// <summary>Sets the item's label.</summary>
    protected abstract void OnProviderEditorItemHandle(ConfigEditorItem editorItem, T vo);

    /// <summary>Writes the columns that are not simply a member's text.</summary>
    protected virtual void OnProviderTableDataHandle(IDictionary<string, string> tableData, T vo) { }

    /// <summary>A choice for every row.</summary>
    protected List<DropdownItem> Choices(Func<T, string> id, Func<T, string> label) =>
        ConfigList.ConvertAll(row => new DropdownItem(label(row), id(row)));

    /// <summary>
    /// The simple types must match exactly, so a long, a double or a nullable int gets no column.
    /// Arrays and List&lt;T&gt; pass as IList.
    /// </summary>
    private static bool FitsIntoCell(Type type) =>
        type == typeof(int) || type == typeof(string) || type == typeof(float) || type == typeof(bool) || type.IsEnum
        || type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(BaseKeyData));

    /// <summary>
    /// Chooses by the value, not the declared type. A null list or record matches neither type
    /// pattern and falls through to ToText.
    /// </summary>
    private static string CellOf(object? value) => value switch
    {
        IList list => ConfigUtil.KeyDatasToText(list),
        BaseKeyData record => ConfigUtil.KeyDataToText(record, true),
        _ => ConfigUtil.ToText(value),
    };
}
