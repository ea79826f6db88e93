using System.Collections;
using System.Globalization;
using System.Reflection;
using Engine.Core;

namespace Game.Data;

/// <summary>
/// The check run on a table right after it loads: each problem becomes one log line naming the table,
/// the row and the field, and is mended to a safe form, so that later lookups never fail on the data.
/// Also the index-safe lookup that the tables' accessors share.
/// </summary>
public sealed class DataValidation
{
    private static readonly NullabilityInfoContext Nullability = new();

    private readonly string table;
    private readonly List<string> problems = new();

    internal DataValidation(string table) => this.table = table;

    /// <summary>
    /// Optional check of template, sprite and sound names against the engine's registries;
    /// null skips it. Unknown names are reported, not changed.
    /// </summary>
    public static Func<NameKind, string, bool>? IsKnownName { get; set; }

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Element <paramref name="index"/>, or a fresh fallback and one log line when there is none.</summary>
    internal static T At<T>(IReadOnlyList<T> rows, int index, string where, Func<T> fallback)
    {
        if (index >= 0 && index < rows.Count)
            return rows[index];
        Log.Debug($"{where}[{index}]: no such row; default used");
        return fallback();
    }

    /// <summary>One problem: a line naming the table, the path (none for the table as a whole) and what was done.</summary>
    internal void Report(string path, string what)
    {
        var line = path.Length == 0 ? $"{table}: {what}" : $"{table}: {path}: {what}";
        problems.Add(line);
        Log.Warning(line);
    }

    /// <summary>
    /// Replaces every null that the record does not allow (texts, lists, arrays, nested records, list elements)
    /// with the value a new record would have, walking nested records and lists.
    /// </summary>
    internal void FillMissing(object record, string path)
    {
        var type = record.GetType();
        object? fresh = null;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var info = Nullability.Create(field);
            var value = field.GetValue(record);
            var fieldPath = $"{path}.{field.Name}".TrimStart('.');
            if (value is null)
            {
                if (info.WriteState == NullabilityState.Nullable)
                    continue;
                fresh ??= Activator.CreateInstance(type)!;
                field.SetValue(record, field.GetValue(fresh));
                Report(fieldPath, "missing; default used");
                continue;
            }
            FillMissingIn(value, info, fieldPath);
        }
    }

    private void FillMissingIn(object value, NullabilityInfo info, string path)
    {
        if (value is string || value.GetType().IsValueType)
            return;
        if (value is IList list)
        {
            var elementType = value.GetType().IsArray ? value.GetType().GetElementType()! : value.GetType().GetGenericArguments()[0];
            var elementInfo = info.ElementType ?? info.GenericTypeArguments.FirstOrDefault();
            for (var i = 0; i < list.Count; i++)
            {
                var element = list[i];
                if (element is null)
                {
                    if (elementInfo?.ReadState == NullabilityState.Nullable)
                        continue;
                    element = elementType == typeof(string) ? "" : Activator.CreateInstance(elementType)!;
                    list[i] = element;
                    Report($"{path}[{i}]", "missing; default used");
                }
                if (elementType != typeof(string) && !elementType.IsValueType)
                    FillMissing(element, $"{path}[{i}]");
            }
            return;
        }
        FillMissing(value, path);
    }

    /// <summary>Pads <paramref name="rows"/> with blank rows up to <paramref name="needed"/>; <paramref name="need"/> says why.</summary>
    internal void Pad<T>(List<T> rows, int needed, string path, string need, Func<T> blank)
    {
        if (rows.Count >= needed)
            return;
        Report(path, $"{need} but {rows.Count} rows; padded");
        while (rows.Count < needed)
            rows.Add(blank());
    }

    /// <summary>An array padded with <paramref name="pad"/> up to <paramref name="needed"/> values.</summary>
    internal T[] Pad<T>(T[] values, int needed, string path, string need, T pad)
    {
        if (values.Length >= needed)
            return values;
        Report(path, $"{need} but {values.Length} values; padded");
        var padded = new T[needed];
        Array.Copy(values, padded, values.Length);
        Array.Fill(padded, pad, values.Length, needed - values.Length);
        return padded;
    }

    /// <summary>A list of values padded with <paramref name="pad"/> up to <paramref name="needed"/>.</summary>
    internal void Pad<T>(List<T> values, int needed, string path, string need, T pad) where T : struct
    {
        if (values.Count >= needed)
            return;
        Report(path, $"{need} but {values.Count} values; padded");
        while (values.Count < needed)
            values.Add(pad);
    }

    /// <summary>Reports a list longer than its fixed length; the extra entries are kept but never read.</summary>
    internal void NoExtra(int count, int expected, string path, string need)
    {
        if (count > expected)
            Report(path, $"{need} but {count} entries; extra entries unused");
    }

    /// <summary>Identifier rows: one per identifier, padded with blank rows.</summary>
    internal void Identifiers<T>(List<T> rows, int count, string path, Func<T> blank)
    {
        Pad(rows, count, path, $"{count} identifiers", blank);
        NoExtra(rows.Count, count, path, $"{count} identifiers");
    }

    /// <summary>A fixed-length array: padded when short, reported when long.</summary>
    internal T[] Fixed<T>(T[] values, int length, string path, string need, T pad)
    {
        NoExtra(values.Length, length, path, need);
        return Pad(values, length, path, need, pad);
    }

    /// <summary>
    /// A list numbered from 1 whose element 0 is unused: the size decides which numbers exist, so the size stays
    /// (at least 1, for element 0), the maximum follows it and missing rows are padded with blank ones.
    /// A size past <paramref name="ceiling"/> is lowered to it first.
    /// When <paramref name="rowsCount"/> is set the game walks the rows themselves, so the size follows the rows
    /// instead: a made-up blank row would be a wave without enemies that can never be cleared.
    /// </summary>
    internal void Numbered<T>(List<T> rows, ref int max, ref int size, string path, string maxName, string sizeName,
        Func<T> blank, int ceiling = int.MaxValue, bool rowsCount = false)
    {
        if (size > ceiling)
        {
            Report(path, $"{sizeName} {size} is above the ceiling {ceiling}; lowered to {ceiling}");
            size = ceiling;
        }
        if (rowsCount)
        {
            var rowsSize = Math.Max(rows.Count, 1);
            if (size != rowsSize)
            {
                Report(path, $"{sizeName} {size} but {rows.Count} rows; {sizeName} set to {rowsSize}");
                size = rowsSize;
            }
        }
        else
        {
            if (size < 1)
            {
                Report(path, $"{sizeName} {size} leaves no element 0; set to 1");
                size = 1;
            }
            if (rows.Count > size)
                Report(path, $"{sizeName} {size} but {rows.Count} rows; extra rows unused");
        }
        if (max != size - 1)
        {
            Report(path, $"{maxName} {max} but {sizeName} {size}; {maxName} set to {size - 1}");
            max = size - 1;
        }
        Pad(rows, size, path, $"{sizeName} {size}", blank);
    }

    /// <summary>
    /// A list of level rows indexed from 0 to maxLevel: the maximum stays (saved levels and shops rely on it),
    /// the size follows it and missing rows are padded.
    /// </summary>
    internal void Levels<T>(List<T> rows, ref int maxLevel, ref int sizeLevel, string path, Func<T> blank)
    {
        maxLevel = Within(maxLevel, 0, TableLimits.Levels, $"{path}.maxLevel");
        if (sizeLevel != maxLevel + 1)
        {
            Report(path, $"sizeLevel {sizeLevel} but maxLevel {maxLevel}; sizeLevel set to {maxLevel + 1}");
            sizeLevel = maxLevel + 1;
        }
        Pad(rows, sizeLevel, $"{path}.level", $"maxLevel {maxLevel}", blank);
    }

    /// <summary>A count that only says how many authored rows to use: lowered to the rows there are.</summary>
    internal int UpTo(int count, int rows, string path)
    {
        count = AtLeast(count, 0, path);
        if (count <= rows)
            return count;
        Report(path, $"{count} but {rows} rows; lowered to {rows}");
        return rows;
    }

    /// <summary>A size, level or count past its ceiling: lowered to it.</summary>
    internal int AtMost(int value, int ceiling, string path)
    {
        if (value <= ceiling)
            return value;
        Report(path, $"{value} is above the ceiling {ceiling}; lowered to {ceiling}");
        return ceiling;
    }

    /// <summary>A value that must not pass another field's value, named in the line.</summary>
    internal int NotAbove(int value, int limit, string limitName, string path)
    {
        if (value <= limit)
            return value;
        Report(path, $"{value} is above {limitName} {limit}; lowered to {limit}");
        return limit;
    }

    /// <summary>A value that must not fall below another field's value, named in the line.</summary>
    internal int NotBelow(int value, int floor, string floorName, string path)
    {
        if (value >= floor)
            return value;
        Report(path, $"{value} is below {floorName} {floor}; set to {floor}");
        return floor;
    }

    internal int Within(int value, int min, int ceiling, string path) => AtMost(AtLeast(value, min, path), ceiling, path);

    /// <summary>A duration in seconds: NaN and negative ones become 0, any past the ceiling (infinity too) the ceiling.</summary>
    internal float Seconds(float value, float ceiling, string path)
    {
        if (float.IsNaN(value))
        {
            Report(path, "NaN is not a number of seconds; set to 0");
            return 0;
        }
        if (value < 0)
        {
            Report(path, $"{Text(value)} is below 0; set to 0");
            return 0;
        }
        if (value > ceiling)
        {
            Report(path, $"{Text(value)} is above the ceiling {Text(ceiling)}; lowered to {Text(ceiling)}");
            return ceiling;
        }
        return value;
    }

    /// <summary>A factor that multiplies amounts: NaN and infinities become 1 (no change), negative ones 0.</summary>
    internal float Factor(float value, string path)
    {
        if (!float.IsFinite(value))
        {
            Report(path, $"{Text(value)} is not a factor; set to 1");
            return 1;
        }
        if (value < 0)
        {
            Report(path, $"{Text(value)} is below 0; set to 0");
            return 0;
        }
        return value;
    }

    /// <summary>Reports the fields a table file leaves out (they keep the values of a new record), all in one line.</summary>
    internal void LeftOut(IReadOnlyList<string> fields)
    {
        if (fields.Count > 0)
            Report("", $"fields missing from the asset, defaults used: {string.Join(", ", fields)}");
    }

    internal int AtLeast(int value, int min, string path)
    {
        if (value >= min)
            return value;
        Report(path, $"{value} is below {min}; set to {min}");
        return min;
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An enumeration value used as an index or identifier: unknown values fall back to <paramref name="fallback"/>.</summary>
    internal TEnum Known<TEnum>(TEnum value, string path, TEnum fallback = default) where TEnum : struct, Enum
    {
        if (Enum.IsDefined(value))
            return value;
        Report(path, $"unknown value {Convert.ToInt64(value)}; {fallback} used");
        return fallback;
    }

    /// <summary>Reports a name that the registries do not know; none, empty and "null" mean no name.</summary>
    internal void Name(string? name, NameKind kind, string path)
    {
        var known = IsKnownName;
        if (known is null || string.IsNullOrEmpty(name) || name == "null")
            return;
        if (!known(kind, name))
            Report(path, $"unknown {kind.ToString().ToLowerInvariant()} \"{name}\"");
    }

    internal void Names(IEnumerable<string?> names, NameKind kind, string path)
    {
        var i = 0;
        foreach (var name in names)
            Name(name, kind, $"{path}[{i++}]");
    }
}
