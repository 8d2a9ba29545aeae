namespace Quillnox.Engine;

/// <summary>The components that get one repeating hook, by order. It may be changed while it is being walked.</summary>
internal sealed class HookList(Hook hook, string method)
{
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];
    private readonly int bit = 1 << (int)hook;

    public void Offer(Component component)
    {
        if ((component.ListedHooks & bit) != 0 || !Hooks.Overrides(component, method))
            return;
        component.ListedHooks |= bit;
        joining.Add(component);
    }

    /// <summary>Takes in the newcomers and drops what has stopped running.</summary>
    public List<Component> Settle()
    {
        foreach (var component in joining)
        {
            int place = members.Count;
            while (place > 0 && Precedes(component, members[place - 1]))
                place--;
            members.Insert(place, component);
        }
        joining.Clear();

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].ListedHooks &= ~bit;
        }
        members.RemoveRange(kept, members.Count - kept);
        return members;
    }

    private static bool Precedes(Component a, Component b) =>
        a.Order != b.Order ? a.Order < b.Order : a.InstanceId < b.InstanceId;
}
