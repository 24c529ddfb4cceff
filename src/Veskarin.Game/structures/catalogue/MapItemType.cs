/*
 * Gives each map item a fixed number in blocks by kind. A member without a number takes the one
 * before it plus one, so rock3 is 102 and a name inserted mid-run would shift those after it,
 * changing what stored levels mean. New members belong at the end of a run with free values after
 * it.
 */
namespace Tovrin.Sandbox;

/// <summary>The kind of a map item. Level files store the values, so they never change.</summary>
public enum MapItemType
{
    tree1 = 0, tree2, tree3, tree4, tree5, tree6, tree7, tree8, tree9, tree10,
    rock1 = 100, rock2, rock3, rock4, rock5, rock6,
    hut1 = 200, hut2, hut3, hut4, hut5, hut6,
    /// <summary>
    /// Follows hut6 at 205 directly, so the huts have no free value left before the lodges.
    /// </summary>
    lodge1 = 206, lodge2, lodge3,
    sign1 = 300, sign2, sign3, sign4, sign5, sign6, sign7, sign8, sign9,
    fence1 = 350, fence2, fence3, fence4, fence5,
    other1 = 400, other2, other3, other4, other5, other6, other7, other8, other9, other10,
    gate1 = 500, gate2, gate3, gate4, gate5, gate6, gate7, gate8, gate9, gate10,
    magicCarpet = 550,
    rider1 = 600, rider2, rider3, rider4, rider5, rider6, rider7, rider8, rider9, rider10, rider11, rider12, rider13,
    rider14, rider15, rider16, rider17, rider18, rider19, rider20, rider21, rider22, rider23, rider24, rider25, rider26,
    rider27,
    riderCow = 650,
    person = 700,
    vehicle1 = 800, vehicle2, vehicle3, vehicle4, vehicle5, vehicle6, vehicle7, vehicle8, vehicle9, vehicle10,
    vehicleNew1 = 900, vehicleNew2, vehicleNew3, vehicleNew4, vehicleNew5,
    collectable1 = 1000, collectable2, collectable3, collectable4, collectable5,
    riderAction01 = 2001, riderAction02, riderAction03, riderAction04, riderAction05,
    foundation01 = 5001, foundation02,
    startHut = 6000,
    endHut = 7000,
    endZone = 8000,
    presents1 = 9001, presents2, presents3, presents4, presents5, presents6, presents7,
    floatingBlock1 = 10000, floatingBlock2, floatingBlock3, floatingBlock4, floatingBlock5, floatingBlock6,
    floatingBlock7, floatingBlock8, floatingBlock9, floatingBlock10,
    /// <summary>
    /// Not the default: an unset field holds 0, which is tree1.
    /// </summary>
    none = 20000,
    /// <summary>
    /// These run from 100010 to 100012, apart from floatingBlock10 at 10009 and above none.
    /// </summary>
    floatingBlock11 = 100010, floatingBlock12, floatingBlock13,
}
