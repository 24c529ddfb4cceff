namespace Veskarin.Engine;

/// <summary>The components that take one repeating hook, in their order. May change while it runs.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void Add(Component component)
    {
        if ((component.ListedIn & hook) != 0)
            return;
        component.ListedIn |= hook;
        newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning || component.IsResting)
            {
                component.ListedIn &= ~hook;
                continue;
            }

            // Storing into a list of a class type checks the type, so what stays where it is is not stored again.
            if (kept != i)
                members[kept] = component;
            kept++;
            if (component.HasStarted)
                component.Invoke(hook);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private void AdmitNewcomers()
    {
        foreach (var component in newcomers)
        {
            var at = members.Count;
            while (at > 0 && members[at - 1].Order > component.Order)
                at--;
            members.Insert(at, component);
        }

        newcomers.Clear();
    }
}
