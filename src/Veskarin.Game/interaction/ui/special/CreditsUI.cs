namespace Tovrin.UI;

/// <summary>The credits panel.</summary>
public sealed class CreditsUI : UIPanel;
