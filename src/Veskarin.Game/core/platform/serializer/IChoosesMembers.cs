namespace Morlund.Platforms.IO;

/// <summary>A record that writes only those of its members that mean something at the moment.</summary>
internal interface IChoosesMembers
{
    bool Writes(string member);
}
