/*
 * Drives the developer panel of a debug build from the main menu: opening it by double tap, the
 * tree of rows that mirrors the scene, and its switches. Input goes through the game's own device
 * events and frames, while rows and toggles are operated directly on the components. Rows flattens
 * the tree from the root row, and Depth measures an object's distance from the panel's owner, so
 * the two can be compared.
 */
namespace Veskarin.Tests.Game.GameFlow.Developer;

public sealed class SceneTreeTests
{
    /// <summary>
    /// Searched for at each use, and only valid in a debug build, since a release build has no
    /// panel to find.
    /// </summary>
    private static DeveloperPanel Panel => Scene.Find<DeveloperPanel>()!;

    [Fact]
    public void A_double_tap_of_the_left_shoulder_button_opens_the_tree_and_another_closes_it()
    {
        using var game = TestGame.AtMainMenu(host => host.IsDebugBuild = true);
        InputManager.UsePlatform(InputPlatform.XboxOne);
        Assert.False(Panel.isShowing);

        Tap(game, PadButton.LeftBumper);
        game.RunSeconds(1);
        Tap(game, PadButton.LeftBumper);
        Assert.False(Panel.isShowing, "taps far apart are no double tap");

        // Without this pause the last single tap could pair with the first of the next two, and
        // the panel would flip at the wrong tap.
        game.RunSeconds(1);
        DoubleTap(game, PadButton.LeftBumper);
        Assert.True(Panel.isShowing);
        game.RunSeconds(1);
        Assert.True(Panel.isShowing, "one double tap flips it once");

        DoubleTap(game, PadButton.LeftBumper);
        Assert.False(Panel.isShowing);
    }

    [Fact]
    public void On_a_desktop_a_double_tap_of_F12_does_the_same()
    {
        using var game = TestGame.AtMainMenu(host => host.IsDebugBuild = true);

        game.PressKey(Key.F12).RunFrames(2).PressKey(Key.F12).RunFrames(2);

        Assert.True(Panel.isShowing);
    }

    [Fact]
    public void A_release_build_has_no_tree()
    {
        using var game = TestGame.AtMainMenu();

        game.PressKey(Key.F12).RunFrames(2).PressKey(Key.F12).RunFrames(2);

        // Including inactive objects makes null mean that the panel is absent, not just hidden.
        Assert.Null(Scene.Find<DeveloperPanel>(includeInactive: true));
        Assert.Null(Scene.Find<TreeItemComponent>(includeInactive: true));
    }

    [Fact]
    public void The_rows_show_the_root_and_every_object_down_to_depth_ten_indented_by_depth()
    {
        using var game = TestGame.AtMainMenu(host => host.IsDebugBuild = true);
        var root = Panel.rootRow!;

        var rows = Rows(root).ToList();

        Assert.Equal(Panel.Owner, root.target);
        // The root has depth 0 and no indent, and a grandchild of it is indented by 2 *
        // IndentPerDepth.
        Assert.All(rows, row => Assert.Equal(Depth(row.target!) * TreeItemComponent.IndentPerDepth, row.indent));
        Assert.All(rows, row => Assert.Equal(row.children.Count > 0, row.arrow.Interactable));
        Assert.All(rows, row => Assert.Equal(row.target!.Name, row.label.Text));
        var deepest = rows.Where(row => Depth(row.target!) == DeveloperPanel.MaxDepth).ToList();
        Assert.NotEmpty(deepest);
        // At least one object at the limit has children of its own, so the empty rows checked next
        // come from the depth limit and not from a lack of objects.
        Assert.Contains(deepest, row => row.target!.Children.Count > 0);
        Assert.All(deepest, row => Assert.Empty(row.children));
        // The panel's own display is left out of the tree it shows.
        Assert.DoesNotContain(rows, row => row.target!.IsWithin(Panel.wholeThing!));
    }

    [Fact]
    public void Folding_a_row_hides_its_child_rows_only()
    {
        using var game = TestGame.AtMainMenu(host => host.IsDebugBuild = true);
        var root = Panel.rootRow!;
        var child = root.children.First(row => row.children.Count > 0);

        // Rows start folded, so these two clicks unfold the root and then one of its children.
        root.arrow.Click();
        child.arrow.Click();
        Assert.All(root.children.Concat(child.children), row => Assert.True(row.Owner.IsSelfActive));

        root.arrow.Click();

        Assert.All(root.children, row => Assert.False(row.Owner.IsSelfActive));
        // Folding switches off the direct child rows only. Rows further down keep their own
        // switch, and the child still remembers that it was unfolded.
        Assert.All(child.children, row => Assert.True(row.Owner.IsSelfActive, "a grandchild row stays"));
        Assert.True(child.childrenShowing);
    }

    [Fact]
    public void Switching_a_row_off_switches_its_object_off_at_once()
    {
        using var game = TestGame.AtMainMenu(host => host.IsDebugBuild = true);
        var row = Rows(Panel.rootRow!).First(row => row.target!.Name == "Physics iterator");
        Assert.False(row.toggle.IsOn);

        row.toggle.IsOn = true;
        // No frame is run between the switch and the check, so the object has to change within the
        // setter.
        Assert.True(row.target!.IsActive);

        row.toggle.IsOn = false;
        Assert.False(row.target.IsActive);
    }

    [Fact]
    public void The_switches_turn_fog_clouds_anti_aliasing_and_the_recorder_off_and_on()
    {
        using var game = TestGame.AtMainMenu(host => host.IsDebugBuild = true);
        var panel = Panel;
        // Functions rather than values, so that each state is read afresh after the toggles have
        // moved.
        Func<bool>[] states =
        [
            () => Atmosphere.Current.FogEnabled,
            () => CloudManager.instance.mobileFog.Enabled,
            () => Quality.Current.Multisamples >= 2,
            () => panel.recorder!.Enabled,
        ];
        Toggle[] toggles = [panel.fogToggle!, panel.cloudsToggle!, panel.aaToggle!, panel.recorderToggle!];

        Assert.All(toggles, toggle => Assert.True(toggle.IsOn));
        foreach (var toggle in toggles)
            toggle.IsOn = false;
        Assert.All(states, state => Assert.False(state()));
        foreach (var toggle in toggles)
            toggle.IsOn = true;
        Assert.All(states, state => Assert.True(state()));
        // The list above accepts two samples or more; this pins the count that switching back on
        // must restore.
        Assert.Equal(4, Quality.Current.Multisamples);
    }

    private static void DoubleTap(TestGame game, PadButton button)
    {
        Tap(game, button);
        Tap(game, button);
    }

    /// <summary>
    /// Two frames down and two up keep the presses apart. A double tap thus takes eight frames,
    /// about 0.16 seconds at 20 ms a frame, against the full second between taps that must not
    /// pair.
    /// </summary>
    private static void Tap(TestGame game, PadButton button) =>
        game.Send(DeviceEvent.Pad(button, true)).RunFrames(2).Send(DeviceEvent.Pad(button, false)).RunFrames(2);

    /// <summary>
    /// Parents come before their children: the row itself, then each child's whole subtree in
    /// order.
    /// </summary>
    private static IEnumerable<TreeItemComponent> Rows(TreeItemComponent row) =>
        row.children.SelectMany(Rows).Prepend(row);

    /// <summary>
    /// Climbs parent by parent until it meets the panel's owner, so it works only for that object
    /// and those beneath it.
    /// </summary>
    private static int Depth(SceneObject shown) => shown == Panel.Owner ? 0 : 1 + Depth(shown.Parent!);
}
