namespace Tovrin.Tutorials;

/// <summary>What the player can do with the objectives panel.</summary>
public enum ObjectivesPanelActionType
{
    Show,
    Hide,
}
