/*
 * Keeps a pair of actions for each tied widget, one to show the record's value and one to write it
 * back. Tie returns the widget for layout, and it shows no value until Draw.
 */
namespace MirpoLab.Debug;

/// <summary>The widgets that show one save record, each tied to its field.</summary>
public sealed class SaveBoard : Component
{
    private readonly List<(Action Draw, Action Apply)> _rows = [];

    public TextInput Tie(SaveField<string> field, TextInput input)
    {
        _rows.Add((() => input.Text = field.Read(), () => field.Write(input.Text)));
        return input;
    }

    public Toggle Tie(SaveField<bool> field, Toggle toggle)
    {
        _rows.Add((() => toggle.IsOn = field.Read(), () => field.Write(toggle.IsOn)));
        return toggle;
    }

    public void Draw() => _rows.ForEach(row => row.Draw());

    /// <summary>
    /// Changes the record only in memory; saving is the caller's task.
    /// </summary>
    public void Apply() => _rows.ForEach(row => row.Apply());
}
