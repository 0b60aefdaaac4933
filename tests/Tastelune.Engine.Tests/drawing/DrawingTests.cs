/*
 * Draws rigs, pictures and labels through a Recorder in place of a real device, then checks the
 * vertices, live textures and allocations it saw. The constructor writes one small rig and its
 * clip, which the first three tests share; the text tests measure labels without drawing.
 */
namespace Tastelune.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    readonly Recorder recorder = new();

    public DrawingTests()
    {
        // The glove's centre, (190, 100), lies 90 to the right of the upper arm's pivot at (100,
        // 100), which is also the middle of the picture.
        WriteContent("art/arm.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" data-clips="arm">
              <g id="upper" data-pivot="100 100"><rect x="100" y="90" width="40" height="20" fill="red"/></g>
              <g id="glove" data-parent="upper"><rect data-skin="2" x="180" y="90" width="20" height="20" fill="blue"/></g>
            </svg>
            """);
        WriteContent("art/clips/arm.json", """{ "raise": { "duration": 1, "parts": { "upper": { "rotate": [[0, 0], [0.5, 90]] } } } }""");
    }

    protected override IRenderDevice Device => recorder;

    [Fact]
    public void A_rig_moves_a_skinned_part_with_its_parent_and_reports_every_loop()
    {
        var rig = Scenes.Active.Add(new Rig("arm", "raise") { Skin = "2" });
        rig.Completed += Calls.Add;
        // 165 frames are 2.75 seconds: two whole loops of the one-second clip and 0.75 of a third,
        // past the last key at 0.5, so the arm rests at 90 degrees.
        Step(165);
        Runtime.Draw();

        // The glove is drawn last, so the final four vertices are its corners and their mean is
        // its centre; the turn has carried it from 90 right of the pivot to 90 above.
        var glove = recorder.Vertices.TakeLast(4).Aggregate(Vector2.Zero, (sum, vertex) => sum + vertex.Position) / 4;
        Assert.True(Vector2.Distance(new Vector2(0, 90), Canvas.FromWindow(glove)) < 1);
        Assert.Equal("raise raise", TakeCalls());
    }

    [Fact]
    public void A_file_drawn_alone_leaves_out_the_parts_named_and_keeps_its_frame()
    {
        var folder = Path.Combine(Folder, "content");
        // Pixels run row by row, four bytes each with alpha last, so the alpha at (120, 100) is
        // byte (100 * 200 + 120) * 4 + 3 = 80483.
        var whole = Art.RasteriseAlone(folder, "arm", 1);
        var armless = Art.RasteriseAlone(folder, "arm", 1, "upper");
        // The red upper arm covers (120, 100), and nothing else does.
        Assert.Equal((200, 200, 255, 0), (armless.Width, armless.Height, whole.Pixels[(100 * 200 + 120) * 4 + 3], armless.Pixels[(100 * 200 + 120) * 4 + 3]));
    }

    [Fact]
    public void A_still_frame_allocates_nothing_and_a_scene_takes_its_textures_with_it()
    {
        Scenes.Active.With(new Rig("arm", "raise"), new Image("arm"), new Label("Toast", new TextStyle(40, Color.White)));
        Step();
        Runtime.Draw();
        // A second draw lets what is made on first use settle before allocations are counted.
        Runtime.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Step(Frame);
        Runtime.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Scenes.Unload("Empty");
        Step();
        Assert.Equal(1, recorder.LiveTextures);
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_knows_when_it_cannot_fit()
    {
        var label = new Label("Fresh <color=#FF0000>toast</color> for all", new TextStyle(60, Color.White)).Sized(400, 0);
        // The colour tags do not count towards the 19 characters, and 150 is two lines of 75; a
        // height of 0 sets no limit.
        Assert.Equal((19, 150), (label.CharacterCount, label.Extent.Y));
        Assert.True(label.Sized(400, 40).Fits);
        Assert.False(label.Sized(100, 40).Fits);
    }

    [Fact]
    public void A_compound_word_breaks_after_its_hyphen_and_a_minus_stays_with_its_number()
    {
        var style = new TextStyle(60, Color.White);
        Assert.Equal(150, new Label("Кафе-мороженое", style).Sized(400, 0).Extent.Y);
        // Kept whole, the number shrinks to one line rather than leaving its sign on a line of its own.
        Assert.InRange(new Label("-150", style).Sized(100, 0).Extent.Y, 1, 74);
    }
}
