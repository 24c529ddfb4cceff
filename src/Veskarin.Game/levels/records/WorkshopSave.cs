namespace Tovrin.Sandbox;

/// <summary>Another player's level, whose file is named by the number that it was published under.</summary>
public sealed class WorkshopSave : Level
{
    public ulong workshopID;

    public override string path
    {
        get => $"saves/workshop/{workshopID}.vrx";
        set { }
    }
}
