namespace Tovrin.InputControls;

/// <summary>Every binding, in the order in which polls try them.</summary>
public sealed class ControlScheme : SaveableObject
{
    public const string PATH = "user.vrx";

    [Saved]
    public List<ButtonBinding> bindings = [];

    public override string path
    {
        get => PATH;
        set { }
    }

    public ControlScheme Copy() => new() { bindings = bindings.ConvertAll(binding => new ButtonBinding(binding)) };

    public void GetBindingsForInputControl(InputControl control, List<ButtonBinding> result)
    {
        result.Clear();
        foreach (ButtonBinding binding in bindings)
        {
            if (binding.inputControl == control)
                result.Add(binding);
        }
    }

    /// <summary>Gives the action one more binding, a copy of its first.</summary>
    public void AddInputBinding(InputControl control)
    {
        if (bindings.Find(binding => binding.inputControl == control) is { } first)
            bindings.Add(new ButtonBinding(first));
    }

    public void DeleteInputBinding(ButtonBinding binding) => bindings.Remove(binding);

    /// <summary>
    /// Takes a binding's key or button from every other action that it would also work, as a player who rebinds
    /// expects. Actions that share a key in <paramref name="defaults"/> are read in different places and keep sharing.
    /// An action left without a key keeps a blank binding, which the options show as unset.
    /// </summary>
    public void GiveKeyTo(ButtonBinding taken, ControlScheme defaults)
    {
        foreach (var other in bindings.FindAll(other => other.inputControl != taken.inputControl
            && other.SamePress(taken) && !defaults.Share(other.inputControl, taken.inputControl)))
        {
            var index = bindings.IndexOf(other);
            if (bindings.Exists(each => each != other && each.inputControl == other.inputControl && each.IsKeyOrButton))
                bindings.RemoveAt(index);
            else
                bindings[index] = new ButtonBinding { inputControl = other.inputControl, label = other.label };
        }
    }

    /// <summary>Whether some key or mouse button works both actions.</summary>
    private bool Share(InputControl one, InputControl another) => bindings.Exists(mine => mine.inputControl == one
        && bindings.Exists(theirs => theirs.inputControl == another && theirs.SamePress(mine)));
}
