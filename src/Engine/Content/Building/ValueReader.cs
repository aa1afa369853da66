/*
 * Fills objects from parsed YAML by reflection. SetMembers matches each written key to a member,
 * and Read turns its node into the member's type, coming back to itself for list items, dictionary
 * entries and the members of records. A record goes through SetMembers in turn, so it joins Made
 * before the object that holds it. Mistakes travel as ContentException up to the nearest
 * Reporting, which logs them and lets the next member go on. Finish or FinishSteps comes after the
 * members are set, since it walks Made to call the listeners.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Offcuts.Engine;

/// <summary>Turns YAML into values of the types that authored members declare.</summary>
internal sealed class ValueReader(ReferenceReader references)
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredMember>> Members = new();

    /// <summary>Every component and record whose members were set, with the line that describes it.</summary>
    public List<(object Made, ContentLocation Where)> Made { get; } = [];

    /// <summary>Logs a mistake in content and carries on.</summary>
    public static void Reporting(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>A member's name as content writes it: no leading underscore, and a lower-case first letter.</summary>
    public static string KeyOf(string name) => name.TrimStart('_') switch
    {
        "ID" => "id",
        [var first, .. var rest] => char.ToLowerInvariant(first) + rest,
        _ => name,
    };

    public void SetMembers(object target, MapNode written, ContentLocation where)
    {
        var members = MembersOf(target.GetType());
        foreach (var (key, value) in written.Entries)
        {
            // The written key passes through KeyOf as member names do, so "Speed", "_speed" and
            // "speed" find the same member. The throw sits inside the step, so an unknown key is
            // logged like a bad value and the remaining keys are still set.
            Reporting(() => Set(target, value, members.GetValueOrDefault(KeyOf(key.Text))
                ?? throw key.Error($"{target.GetType().Name} has no member '{key}'{Spelling.Hint(key.Text, members.Keys)}")));
        }
        // Added even if some members failed, and after the loop, so that records nested in this
        // object come first and their listeners run before its own.
        Made.Add((target, where));
    }

    /// <summary>Tells the listeners among all that was made that their members are set.</summary>
    public void Finish()
    {
        foreach (var _ in FinishSteps())
        {
        }
    }

    /// <summary>Does what <see cref="Finish"/> does, one listener a step.</summary>
    public IEnumerable<bool> FinishSteps()
    {
        // Made must not grow between steps: adding to a list while it is enumerated makes the next
        // step throw.
        foreach (var (made, where) in Made)
        {
            if (made is not IAuthoredListener listener)
                continue;

            try
            {
                listener.AfterAuthoredSet();
            }
            catch (Exception error)
            {
                Log.Error($"{where}: {error.Message}");
            }
            yield return true;
        }
    }

    public object? Read(ContentNode node, Type type, object? initial = null)
    {
        if (node.IsNull)
        {
            // Null suits int? and classes but not int, which is an error; a string becomes empty
            // text rather than null.
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? throw node.Expected($"a {type.Name}")
                : type == typeof(string) ? "" : null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        // ReadPlain answers null for a type it does not handle, which sends the node on to the
        // tests below.
        if (ReadPlain(node, type) is { } plain)
            return plain;
        if (ReferenceReader.IsReferenceType(type))
            return references.ReadOne(node.AsScalar(), type);
        if (type.IsAssignableTo(typeof(CallbackListBase)))
            return ReadCallbacks(node, type);
        if (ElementType(type) is { } element)
            return ReadList(node, type, element);
        if (type.IsGenericType && type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(node.AsMap(), type);
        // For an interface, a lone word may name a record type to create or something to refer to,
        // and the type catalog decides which. A map goes on to ReadRecord.
        if (type.IsInterface && node is ScalarNode name && !NamesRecord(name, type))
            return references.ReadOne(name, type);
        return ReadRecord(node, type, initial);
    }

    /// <summary>
    /// Names such as _speed and Speed share the key "speed"; the last one listed wins, where
    /// ToDictionary without the grouping would throw.
    /// </summary>
    private static Dictionary<string, AuthoredMember> MembersOf(Type type) => Members.GetOrAdd(type, static type =>
        AuthoredMembers.Of(type).GroupBy(member => KeyOf(member.Name)).ToDictionary(same => same.Key, same => same.Last()));

    private static bool NamesRecord(ScalarNode name, Type kind) =>
        TypeCatalog.Find(name, kind) is { } type && !ReferenceReader.IsReferenceType(type);

    /// <summary>
    /// An array gives its element type, and so does a generic type with one argument that a List
    /// can be assigned to. A List or IReadOnlyList of int gives int, while a HashSet of int gives
    /// null.
    /// </summary>
    private static Type? ElementType(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) ? element
        : null;

    /// <summary>
    /// Float, int and bool have to stand before the IsPrimitive arm, which would catch them too.
    /// Each layer sets one bit, so layers 0 and 3 give 1 | 8 = 9.
    /// </summary>
    private static object? ReadPlain(ContentNode node, Type type) => type switch
    {
        _ when type == typeof(string) => node.AsText(),
        _ when type == typeof(float) => node.AsFloat(),
        _ when type == typeof(int) => node.AsInt(),
        _ when type == typeof(bool) => node.AsBool(),
        { IsPrimitive: true } => ReadPrimitive(node, type),
        { IsEnum: true } => ReadEnum(node, type),
        _ when type == typeof(Color) => ReadColor(node),
        _ when type == typeof(Color32) => (Color32)ReadColor(node),
        _ when type == typeof(Vector2) => node.AsVector2(),
        _ when type == typeof(Vector3) => node.AsVector3(),
        _ when type == typeof(Vector4) => new Vector4(node.AsFloats(4, 4)),
        _ when type == typeof(LayerMask) => node is ScalarNode { Text: "all" }
            ? LayerMask.All
            : new LayerMask(node.AsOneOrMany().Aggregate(0, (bits, layer) => bits | 1 << ObjectKeys.ReadLayer(layer))),
        _ when type == typeof(object) && node is ScalarNode => node.AsText(),
        _ => null,
    };

    /// <summary>
    /// A number out of range, such as 300 for a byte, is reported as a mistake in the content like
    /// text that is no number.
    /// </summary>
    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            return Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw node.Expected($"a {type.Name}");
        }
    }

    private static object ReadEnum(ContentNode node, Type type)
    {
        var bits = 0L;
        // Only a flags enum may list several names; their bits are joined, so values 1 and 4 give
        // 5.
        foreach (var name in type.IsDefined(typeof(FlagsAttribute)) ? node.AsOneOrMany() : [node])
        {
            // TryParse also accepts bare numbers that no name stands for, so IsDefined has to turn
            // those away.
            if (!Enum.TryParse(type, name.AsText(), ignoreCase: true, out var value) || !Enum.IsDefined(type, value))
                throw name.Error($"unknown {type.Name} '{name}'{Spelling.Hint(name.AsText(), Enum.GetNames(type))}");
            bits |= Convert.ToInt64(value, CultureInfo.InvariantCulture);
        }
        return Enum.ToObject(type, bits);
    }

    public static Color ReadColor(ContentNode node) =>
        node is ScalarNode text && Color.TryParse(text.Text, out var color)
            ? color
            : throw node.Expected("\"#rrggbb\" or \"#rrggbbaa\"");

    private void Set(object target, ContentNode value, AuthoredMember member)
    {
        try
        {
            member.Set(target, Read(value, member.Type, member.Get(target)));
        }
        catch (Exception error) when (error is not ContentException)
        {
            // Reporting catches only ContentException, so whatever else a conversion or setter
            // throws is turned into one here, with the innermost message rather than that of a
            // wrapper around it.
            throw value.Error($"{KeyOf(member.Name)}: {error.GetBaseException().Message}");
        }
    }

    private object ReadCallbacks(ContentNode node, Type type)
    {
        var callbacks = (CallbackListBase)Activator.CreateInstance(type, nonPublic: true)!;
        var eventValue = type.GetMethod(nameof(CallbackList.Invoke))?.GetParameters().FirstOrDefault()?.ParameterType;
        foreach (var call in node.AsOneOrMany().Where(call => !call.IsNull))
            callbacks.Bound.AddRange(references.ReadCalls(call.AsScalar(), eventValue, this));
        return callbacks;
    }

    private IList ReadList(ContentNode node, Type type, Type element)
    {
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var item in node.AsOneOrMany())
        {
            // One written reference may stand for several objects, and all of them are added. A
            // null item goes through Read instead and keeps its place in the list.
            if (ReferenceReader.IsReferenceType(element) && !item.IsNull)
                references.ReadAll(item.AsScalar(), element).ForEach(found => items.Add(found));
            else
                items.Add(Read(item, element));
        }
        if (!type.IsArray)
            return items;

        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private IDictionary ReadDictionary(MapNode written, Type type)
    {
        // Entries are set by index, so a later key that reads as equal replaces the earlier one,
        // where Add would throw.
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in written.Entries)
            dictionary[Read(key, type.GenericTypeArguments[0])!] = Read(value, type.GenericTypeArguments[1]);
        return dictionary;
    }

    /// <summary>A record whose type is not the declared one is written <c>Type: members</c>, or just <c>Type</c>.</summary>
    private object ReadRecord(ContentNode node, Type type, object? initial)
    {
        // Taken before node is replaced by the body, so that Made keeps the line where the record
        // begins.
        var where = node.Where;
        var isOpen = type.IsAbstract || type == typeof(object);
        // For a declared class Shape that is neither abstract nor sealed, "Circle: ..." picks the
        // type Circle, unless Shape has a member "circle", which then takes the value. An abstract
        // type or object skips that check, as its members cannot be meant.
        if (node is MapNode { Entries: [var (key, body)] } && char.IsAsciiLetterUpper(key.Text.FirstOrDefault())
            && (isOpen || (!type.IsSealed && !MembersOf(type).ContainsKey(KeyOf(key.Text)))))
        {
            (type, node, initial) = (TypeCatalog.Require(key, type), body, null);
        }
        else if (isOpen)
        {
            var name = node as ScalarNode ?? throw node.Expected($"one {type.Name}, written as Type: {{members}}");
            (type, node, initial) = (TypeCatalog.Require(name, type), new MapNode(where, []), null);
        }

        // A copy keeps the initial values that its owner gave the record, without changing one that others share.
        var record = initial is null ? Activator.CreateInstance(type, nonPublic: true)! : Template.CopyRecord(initial);
        SetMembers(record, node is MapNode || node.IsBlank ? node.AsMap() : NameMembers(node, type), where);
        return record;
    }

    /// <summary>
    /// The short forms of a record: a single value sets its first member, and a list its members in order, unless the
    /// record is itself a list (of keys, say, or tasks). The members of the class itself come before those of its bases.
    /// </summary>
    private static MapNode NameMembers(ContentNode node, Type type)
    {
        // Grouping keeps the order within each class and reversing puts the last class first: A
        // and B of a base, then C of its subclass, become C, A, B.
        var members = AuthoredMembers.Of(type).GroupBy(member => member.Info.DeclaringType)
            .Reverse().SelectMany(own => own).ToList();
        var values = node.AsOneOrMany();
        // A list such as [1, 2] normally fills two members. If the first member takes a list, or a
        // BranchTask has any member that does, the whole list becomes the value of that one
        // member.
        if (node is ListNode && members.Find(member => TakesList(member.Type)) is { } list
            && (list == members[0] || type.IsAssignableTo(typeof(BranchTask))))
            (members, values) = ([list], [node]);
        // Fewer values than members are allowed: Zip stops at the shorter side, and the other
        // members are left as they are.
        if (values.Count > members.Count)
            throw node.Error($"{type.Name} has {members.Count} members to set, not {values.Count}");
        return new MapNode(
            node.Where, [.. values.Zip(members, (value, member) => (new ScalarNode(value.Where, member.Name), value))]);

        static bool TakesList(Type type) => ElementType(type) is not null || type.IsAssignableTo(typeof(CallbackListBase));
    }
}
