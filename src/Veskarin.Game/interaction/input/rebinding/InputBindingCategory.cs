namespace Tovrin.InputControls;

/// <summary>Actions that the controls display lists under one title, in order.</summary>
public sealed record InputBindingCategory(LanguageKey label, IReadOnlyList<InputControl> inputs);
