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
}
