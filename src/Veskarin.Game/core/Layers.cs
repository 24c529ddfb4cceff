namespace Tovrin;

/// <summary>The game's layers, which decide what collides with what and what a query or a camera sees.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;

    /// <summary>The terrain's meshes and the up slope's outline.</summary>
    public const int Map = 2;
    public const int DownSlope = 3;

    /// <summary>Limbs and vehicles on the up slope.</summary>
    public const int Rider = 4;

    /// <summary>Limbs and vehicles on their way back down.</summary>
    public const int DownslopeObject1 = 5;
    public const int DownslopeObject2 = 6;

    /// <summary>Ramps and carpets: floor for riders.</summary>
    public const int Road = 7;

    /// <summary>Placed map items that riders and ropes can hit.</summary>
    public const int GameCollisionItems = 8;
    public const int Nodes = 9;
    public const int Links = 10;

    /// <summary>Wheels.</summary>
    public const int Entities = 11;
    public const int Rope = 12;

    /// <summary>Chairs, drag handles and cabins.</summary>
    public const int RopeItem = 13;
    public const int Highlight = 14;

    /// <summary>What stands behind the level and takes no part in it.</summary>
    public const int Backdrop = 15;

    /// <summary>
    /// Parts that carry load but touch nothing: supports and guy ropes, whose ends lie in the ground.
    /// </summary>
    public const int Bracing = 20;
}
