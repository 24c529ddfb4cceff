/*
 * Checks the debug log helpers, the edges of a box and the form of the tooling's root paths. The
 * log and path tests start a WindowlessHost and dispose it at their end, while the box test works
 * on plain values.
 */
namespace Veskarin.Tests.Core;

/// <summary>The developers' log lines and the paths of the release tooling.</summary>
public sealed class DiagnosticsTests
{
    [Fact]
    public void A_log_line_names_the_method_that_asked_for_it_and_the_frame()
    {
        using var host = new WindowlessHost();
        host.RunFrames(3);

        Debug2.LogFunctionName();
        // Three frames have run, so the line begins with 3, and 1.25 in the form 0.0 comes out as
        // 1.3.
        Debug2.LogFormatFrameNumberAndName("Rider", "{0:0.0} m", 1.25);

        Assert.Equal(
            ["=>DiagnosticsTests.A_log_line_names_the_method_that_asked_for_it_and_the_frame()", "3 Rider 1.3 m"],
            host.Logged.ConvertAll(line => line.Message));
    }

    [Fact]
    public void A_box_has_its_near_face_its_far_face_and_the_four_edges_between()
    {
        var edges = Debug2.BoundsEdges(new Bounds(new(-1, -2, -3), new(1, 2, 3)), Quaternion.Identity);

        Assert.Equal(12, edges.Length);
        Assert.Equal((new Vector3(-1, -2, -3), new Vector3(1, -2, -3)), edges[0]);
        // Index 7 stays in the plane z = 3, while index 11 joins z = -3 to z = 3, so the order of
        // the edges counts too.
        Assert.Equal((new Vector3(-1, 2, 3), new Vector3(-1, -2, 3)), edges[7]);
        Assert.Equal((new Vector3(-1, 2, -3), new Vector3(-1, 2, 3)), edges[11]);
    }

    [Theory]
    [InlineData("C:\\sdk\\", "C:\\sdk/")]
    [InlineData("/opt/sdk//", "/opt/sdk/")]
    [InlineData("/opt/sdk", "/opt/sdk/")]
    [InlineData("", "")]
    public void The_tooling_roots_end_in_one_slash(string given, string kept)
    {
        using var host = new WindowlessHost();

        BuilderConstants.STEAM_SDK_PATH = given;

        Assert.Equal(kept, BuilderConstants.STEAM_SDK_PATH);
        Assert.Equal(BuilderConstants.BUILD_CONTENT_WIN_PATH, BuilderConstants.BUILD_STEAM_LIB_WIN_PATH);
        Assert.Equal(kept + "redistributable_bin/linux64/", BuilderConstants.STEAM_LIB_LINUX_PATH);
    }
}
