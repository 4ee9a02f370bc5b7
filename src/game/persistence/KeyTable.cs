namespace Ostrevia.Game.Persistence;

/// <summary>
/// Ties each key of the save to the field it belongs to, for loading and writing alike.
/// A key that is missing, of the wrong type or outside its limits loads as its fallback.
/// </summary>
sealed class KeyTable(IPreferenceStore store)
{
    public delegate ref T Field<T>();

    /// <summary>Leaves room to count on without overflowing.</summary>
    public static readonly Limits Count = new(0, 2e9);

    public static readonly Limits Amount = new(0, float.MaxValue);
    public static readonly Limits Signed = new(float.MinValue, float.MaxValue);

    /// <summary>A clock in seconds, below the size at which a float no longer registers a frame.</summary>
    public static readonly Limits Clock = new(0, 65_000);

    /// <summary>A clock that runs down, and may stop a frame below zero.</summary>
    public static readonly Limits Countdown = Clock with { Min = -1 };

    static readonly Limits Bit = new(0, 1);

    readonly List<(Action Load, Action Write)> entries = [];

    public void Load() => entries.ForEach(static entry => entry.Load());

    public void Write() => entries.ForEach(static entry => entry.Write());

    public void Int(string key, Field<int> field, Limits limits, int fallback = 0) =>
        Int(key, () => field(), value => field() = value, limits, fallback);

    public void Int(string key, Func<int> get, Action<int> set, Limits limits, int fallback = 0) =>
        entries.Add((() => set(store.GetInt(key, fallback, limits)), () => store.SetInt(key, get())));

    public void Flag(string key, Field<bool> field, bool fallback = false) =>
        Int(key, () => field() ? 1 : 0, value => field() = value == 1, Bit, fallback ? 1 : 0);

    /// <summary>One flag for each key, in order.</summary>
    public void Flags(bool[] flags, params string[] keys)
    {
        foreach (var (index, key) in keys.Index())
            Flag(key, () => ref flags[index]);
    }

    /// <summary>A choice counted from 1, saved as a flag for each option. With no flag set the field keeps its value.</summary>
    public void Choice(Field<int> field, params string[] keys)
    {
        foreach (var (index, key) in keys.Index())
            Option(key, () => field() == index + 1, () => field() = index + 1);
    }

    /// <summary>A flag that is set while its option is the chosen one.</summary>
    public void Option(string key, Func<bool> isChosen, Action choose) => entries.Add((
        () =>
        {
            if (store.GetInt(key, 0, Bit) == 1)
                choose();
        },
        () => store.SetInt(key, isChosen() ? 1 : 0)));

    public void Float(string key, Field<float> field, Limits limits, float fallback = 0) =>
        entries.Add((() => field() = store.GetFloat(key, fallback, limits), () => store.SetFloat(key, field())));

    /// <summary>A double under a float key: it comes back as the nearest float.</summary>
    public void Double(string key, Field<double> field, Limits limits, float fallback = 0) => entries.Add((
        () => field() = store.GetFloat(key, fallback, limits),
        () => store.SetFloat(key, (float)Math.Clamp(field(), float.MinValue, float.MaxValue))));

    public void String(string key, Field<string> field) =>
        entries.Add((() => field() = store.GetString(key, ""), () => store.SetString(key, field())));
}
