namespace MotoStunt.Game.Settings;

/// <summary>
/// One line of the game settings page: the button's name, its caption, the value it shows now and a
/// step to the previous (-1) or next (+1) value, stored and applied at once.
/// </summary>
public sealed class SettingRow(string name, string caption, Func<string> value, Action<int, bool> step)
{
    public string Name { get; } = name;
    public string Caption { get; } = caption;
    public string Value => value();

    /// <summary>One step; with wrap, past the last value comes the first (a click on the row cycles).</summary>
    public void Step(int direction, bool wrap) => step(direction, wrap);

    /// <summary>A row that flips between ON and OFF, whichever way it is stepped.</summary>
    public static SettingRow Toggle(string name, string caption, Func<bool> read, Action<bool> write) =>
        new(name, caption, () => read() ? "ON" : "OFF", (_, _) => write(!read()));

    /// <summary>A row over a list of choices.</summary>
    public static SettingRow Choice<T>(string name, string caption, Func<IReadOnlyList<T>> choices, Func<T> read, Action<T> write, Func<T, string> label) =>
        new(name, caption, () => label(read()), (direction, wrap) =>
        {
            var list = choices();
            if (list.Count == 0) return;
            var index = IndexOf(list, read());
            var next = index < 0 ? (direction > 0 ? 0 : list.Count - 1) : index + direction;
            next = wrap ? (next % list.Count + list.Count) % list.Count : Math.Clamp(next, 0, list.Count - 1);
            if (next != index) write(list[next]);
        });

    /// <summary>
    /// A row over 0..100 % in steps of ten; it stops at the ends rather than jumping from loud to
    /// silent. While muted says so (the sound switch is off), the value says MUTED beside it.
    /// </summary>
    public static SettingRow Percent(string name, string caption, Func<int> read, Action<int> write, Func<bool> muted) =>
        new(name, caption, () => read() + (muted() ? "%  MUTED" : "%"), (direction, _) =>
        {
            const int step = 10;
            var now = read();
            // A value between steps (stored from outside) goes to the neighbouring step in that direction.
            var next = direction > 0 ? (now / step + 1) * step : ((now + step - 1) / step - 1) * step;
            next = Math.Clamp(next, 0, DesktopSettings.MaxVolume);
            if (next != now) write(next);
        });

    private static int IndexOf<T>(IReadOnlyList<T> list, T value)
    {
        for (var i = 0; i < list.Count; i++)
            if (EqualityComparer<T>.Default.Equals(list[i], value)) return i;
        return -1;
    }
}
