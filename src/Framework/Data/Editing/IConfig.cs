using System.Collections;

namespace VudIruv;

/// <summary>A table as authoring tools see it, whatever its row type.</summary>
public interface IConfig
{
    IList ConfigItems { get; }

    string FileName { get; }

    /// <summary>The name of the key column.</summary>
    string IdName { get; }

    List<ConfigEditorItem> EditorItems { get; }

    /// <summary>A row as texts by column name.</summary>
    OrderedDictionary<string, string> GetTableData(object vo);

    ConfigEditorItem Clone(ConfigEditorItem item);

    void InitEditorItems();

    ConfigEditorItem CreateEditorItem();
}
