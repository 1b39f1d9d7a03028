/*
 * Drives buttons, checkboxes, lists, sliders, bars, transitions and frames, and checks their
 * state, events and meshes. Interactive tests register a scene builder, load it through GuiScene,
 * subscribe to events, then feed pointer positions; each fed position runs one tick, so the number
 * of calls decides how many frames a control sees. Tests of a mesh or of texture corners use a
 * bare SceneObject and need no scene. MenuPanel and ListScene build the shared layouts, and At
 * turns world positions into pointer positions.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Frames;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class ControlsTests : FreshRun
{
    public ControlsTests()
        : base(seed: 23)
    {
        GUI3DLocalization.Release();
    }

    /// <summary>
    /// Adds the screen centre, so At(95, 35) is the pointer at (778, 419). It holds only for a
    /// screen placed at x = 0, as MenuPanel does.
    /// </summary>
    private static Vector2 At(float worldX, float worldY) => new(GuiScene.CentreX + worldX, GuiScene.CentreY + worldY);

    /// <summary>
    /// Builds manager, screen and panel in parent order with the panel at the origin. Call it
    /// inside a registered scene builder, so that the objects belong to the scene being loaded.
    /// </summary>
    private static GUI3DPanel MenuPanel(out GUI3DManager manager, Vector2 size)
    {
        manager = GuiScene.Manager();
        var screen = GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
        return GuiScene.Panel<GUI3DPanel>(screen.Object, "Panel", Vector3.Zero, size);
    }

    [Fact]
    public void A_press_near_a_buttons_edge_clicks_while_the_button_has_shrunk_under_it()
    {
        // Stays null until Load runs the builder below, which is why later uses carry the
        // null-forgiving mark.
        GUI3DButton? button = null;
        SceneManager.Register("Edge", () =>
        {
            var panel = MenuPanel(out _, new Vector2(600f, 400f));
            button = GuiScene.Control<GUI3DButton>(panel.Object, "Play", Vector3.Zero, new Vector2(200f, 80f));
        });
        GuiScene.Load("Edge");
        int clicks = 0, releases = 0;
        button!.ClickEvent += _ => clicks++;
        button.ReleaseEvent += _ => releases++;

        // 95 units right: inside the resting 200-wide box, outside the 160 it sinks to.
        GuiScene.Point(At(95f, 35f), true);
        // Repeats the point with the button still held, giving the shrunk button a frame with the
        // pointer outside it. Vertically too, 35 is inside the resting half-height of 40 but
        // outside the shrunk 32.
        GuiScene.Point(At(95f, 35f), true);
        Assert.Equal(0.8f, button.Transform.LocalScale.X, 4);
        GuiScene.Point(At(95f, 35f), false);

        Assert.Equal((1, 1), (clicks, releases));
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("twice during its transition")]
    [InlineData("let go after a drag")]
    public void A_button_acts_once_for_each_time_the_player_lets_go(string how)
    {
        GUI3DButton? button = null;
        GUI3DSlideTransition? slide = null;
        GUI3DManager? manager = null;
        var dragged = how == "let go after a drag";
        SceneManager.Register("Twice", () =>
        {
            var panel = MenuPanel(out manager, new Vector2(600f, 400f));
            button = GuiScene.Control<GUI3DButton>(panel.Object, "Back", Vector3.Zero, new Vector2(200f, 80f));
            // Letting go pops one saved GUI state, which makes SavedStateCount the measure of how
            // often the button acted.
            button.RestoreLastGUIState = true;
            button.Draggeable = dragged;
            if (dragged)
                return;
            var sheet = new SceneObject("Sheet", panel.Object);
            slide = sheet.Add<GUI3DSlideTransition>(t =>
            {
                // The sheet starts out shown and does not play by itself, so only the button's
                // release can start its outro.
                t.CurrentState = GUI3DTransition.States.Show;
                t.StartOnEnable = false;
                t.StartPos = new Vector3(0f, -800f, 0f);
            });
            button.ActivateTransition = slide;
        });
        GuiScene.Load("Twice");
        // Two states are saved so that a second, unwanted restore would show up as a count of 0
        // instead of 1.
        manager!.SaveCurrentState();
        manager.SaveCurrentState();
        var releases = 0;
        button!.ReleaseEvent += _ => releases++;

        if (dragged)
        {
            // The panel hears it as the pressed control and as the dragged one.
            GuiScene.Point(At(0f, 0f), true);
            GuiScene.Point(At(30f, 0f), true);
            GuiScene.Point(At(60f, 0f), true);
            GuiScene.Point(At(60f, 0f), false);
            Assert.Equal(2, releases);
            // Shows that the button really was dragged, so the two releases come from the path
            // under test.
            Assert.True(button.Transform.LocalPosition.X > 0f);
        }
        else
        {
            var ends = 0;
            slide!.TransitionEndEvent += _ => ends++;
            // Both calls come without a tick between them, so the second arrives while the outro
            // started by the first is still running.
            button.OnRelease();
            button.OnRelease();
            Assert.Equal(GUI3DTransition.States.Outro, slide.CurrentState);
            // Stops at the first end event. The cap of 240 ticks makes a transition that never
            // ends fail the Hide check below instead of hanging the run.
            for (var i = 0; i < 240 && ends == 0; i++)
                Runtime.Tick();
            Assert.Equal(GUI3DTransition.States.Hide, slide.CurrentState);
        }

        // One of the two saved states is left: two releases, but a single restore.
        Assert.Equal(1, manager.SavedStateCount);
        Assert.False(button.IsAwaitingTransition);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_option_group_keeps_one_box_ticked_and_reports_the_new_box_then_the_old()
    {
        GUI3DCheckbox[] boxes = [];
        GUI3DOption? option = null;
        SceneManager.Register("Options", () =>
        {
            var panel = MenuPanel(out _, new Vector2(800f, 400f));
            var group = new SceneObject("Difficulty", panel.Object) { Layer = GUI3D.GuiLayer };
            option = group.Add<GUI3DOption>();
            boxes = new GUI3DCheckbox[3];
            for (var i = 0; i < 3; i++)
            {
                boxes[i] = GuiScene.Control<GUI3DCheckbox>(group, "Box" + i, new Vector3(-200f + 200f * i, 0f, 0f), new Vector2(80f, 80f));
                // Boxes 1 and 2 both ask to start ticked, so the group has to settle on one; it
                // keeps the first, box 1.
                boxes[i].StartCheckStatus = i >= 1;
            }
        });
        GuiScene.Load("Options");
        var reported = new List<GUI3DCheckbox?>();
        // Subscribed after loading, so the changes made while the group settles its starting boxes
        // are not in the list.
        option!.OptionChangedEvent += e => reported.Add(e.ActiveCheckbox);

        Assert.Same(boxes[1], option.ActiveCheckbox);
        Assert.Equal([false, true, false], [boxes[0].Checked, boxes[1].Checked, boxes[2].Checked]);
        // Boxes in a group cannot be unticked by the player, which is what keeps one of them
        // ticked when it is clicked again.
        Assert.All(boxes, b => Assert.False(b.CanUncheck));

        GuiScene.Click(At(200f, 0f));
        Assert.Equal([false, false, true], [boxes[0].Checked, boxes[1].Checked, boxes[2].Checked]);
        // One click gives two events: the newly ticked box comes first, then the box that lost its
        // tick.
        Assert.Equal([boxes[2], boxes[1]], reported);

        // A click on the ticked box keeps it ticked.
        GuiScene.Click(At(200f, 0f));
        Assert.True(boxes[2].Checked);
        Assert.Same(boxes[2], option.ActiveCheckbox);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_lone_checkbox_toggles_on_click_and_reports_every_set()
    {
        GUI3DCheckbox? box = null;
        SceneManager.Register("Box", () =>
        {
            var panel = MenuPanel(out _, new Vector2(400f, 400f));
            box = GuiScene.Control<GUI3DCheckbox>(panel.Object, "Music", Vector3.Zero, new Vector2(80f, 80f));
        });
        GuiScene.Load("Box");
        var states = new List<bool>();
        box!.CheckboxChangeEvent += e => states.Add(e.Checked);

        GuiScene.Click(At(0f, 0f));
        GuiScene.Click(At(0f, 0f));
        box.Checked = false;

        // The two clicks give true and false. The last false comes from setting a box that was
        // already clear, so the event follows each set and not only a change.
        Assert.Equal([true, false, false], states);
    }

    /// <summary>
    /// Gives a vertical list of ten rows, each 100 high, seen through a window 300 high, so there
    /// is plenty to scroll.
    /// </summary>
    private static GUI3DListSlider ListScene(out GUI3DPanel panel)
    {
        GUI3DListSlider? list = null;
        // A lambda cannot capture an out parameter, so the panel is held in a local and handed
        // over at the end.
        GUI3DPanel? made = null;
        SceneManager.Register("List", () =>
        {
            made = MenuPanel(out _, new Vector2(400f, 600f));
            list = GuiScene.Control<GUI3DListSlider>(made.Object, "Levels", Vector3.Zero, Vector2.Zero);
            list.IsVertical = true;
            list.Draggeable = true;
            list.VisibleSize = new Vector3(0f, 300f, 0f);
        });
        GuiScene.Load("List");
        for (var i = 0; i < 10; i++)
        {
            var row = new SceneObject("Row" + i, list!.Object) { Layer = GUI3D.GuiLayer };
            list.AddItem(row.Add<GUI3DObject>(o => o.ObjectSize = new Vector2(300f, 100f)));
        }

        // Called once after the last row is added, so positions and the scroll end take account of
        // all ten rows.
        list!.RelocateItems();
        panel = made!;
        return list;
    }

    /// <summary>Holds the button and moves the pointer up by <paramref name="step"/> units a tick.</summary>
    private static void DragUp(float x, ref float y, float step, int ticks)
    {
        // The position is passed by reference, so the caller can go on from, or release at, the
        // place where the drag ended.
        for (var i = 0; i < ticks; i++)
        {
            y += step;
            GuiScene.Point(At(x, y), true);
        }
    }

    [Fact]
    public void A_slow_drag_moves_the_list_and_a_release_outside_the_panel_lets_go_of_it()
    {
        var list = ListScene(out _);
        Assert.Equal(750f, list.EndPos.Y);

        var y = 0f;
        GuiScene.Point(At(0f, y), true);
        DragUp(0f, ref y, 3f, 10);
        Assert.True(list.IsDragging);
        // The pointer travelled 10 × 3 = 30 units. The list may lag by up to 10 of them, since
        // movement before the drag takes hold can be lost.
        Assert.InRange(list.Transform.LocalPosition.Y, 20f, 30f);

        // The panel is 400 wide and reaches 200 from the centre, so 600 is well outside. The
        // pointer leaves while held and only then lets go.
        GuiScene.Point(At(600f, y), true);
        GuiScene.Point(At(600f, y), false);
        Runtime.Tick();
        Assert.False(list.IsDragging);
        // The list is back at its starting position, so the second drag can be held to the same
        // range as the first.
        Assert.Equal(0f, list.Transform.LocalPosition.Y);

        // Not stuck: the next drag takes hold again.
        y = 0f;
        GuiScene.Point(At(0f, y), true);
        DragUp(0f, ref y, 3f, 10);
        Assert.True(list.IsDragging);
        Assert.InRange(list.Transform.LocalPosition.Y, 20f, 30f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_slow_drag_takes_the_list_while_a_draggable_button_on_its_panel_keeps_the_panels_threshold()
    {
        var list = ListScene(out var panel);
        // Its depth of -1 puts the button nearer the camera than the list. It covers y from 210 to
        // 290, so a drag from 250 to 280 stays on it.
        var button = GuiScene.Control<GUI3DButton>(panel.Object, "Handle", new Vector3(150f, 250f, -1f), new Vector2(80f, 80f));
        button.Draggeable = true;
        // The button joins after the scene has loaded, so the panel has to collect its controls
        // again before it can hear this one.
        panel.RefreshInteractiveObjects();
        var drags = 0;
        button.DragEvent += _ => drags++;

        // Three units a frame: past the list's own threshold, under the panel's ten.
        var y = 250f;
        GuiScene.Point(At(150f, y), true);
        DragUp(150f, ref y, 3f, 10);
        GuiScene.Point(At(150f, y), false);
        // The whole movement is 30 units, yet no drag begins: the panel's threshold of 10 is held
        // against each frame's step of 3, not the sum.
        Assert.Equal(0, drags);
        Assert.Equal(10, panel.MIN_DISTANCE_FOR_DRAG);

        y = 0f;
        GuiScene.Point(At(0f, y), true);
        DragUp(0f, ref y, 3f, 10);
        Assert.True(list.IsDragging);
        // The list drags by its own smaller threshold without lowering the value that the panel
        // uses for its other controls.
        Assert.Equal(10, panel.MIN_DISTANCE_FOR_DRAG);
    }

    [Fact]
    public void A_released_list_coasts_at_its_drag_speed_and_slows_to_a_stop()
    {
        var list = ListScene(out _);
        var y = 0f;
        GuiScene.Point(At(0f, y), true);
        DragUp(0f, ref y, 6f, 10);
        GuiScene.Point(At(0f, y), false);

        // Six units a frame at sixty frames a second, less one frame of slowing.
        Assert.InRange(list.CurrentSpeed, 340f, 361f);
        var released = list.Transform.LocalPosition.Y;
        for (var i = 0; i < 10; i++)
            Runtime.Tick();
        // Ten frames at a steady 360 units a second would cover 60 units, so more than 40 shows
        // coasting that is already slowing.
        Assert.True(list.Transform.LocalPosition.Y > released + 40f);

        for (var i = 0; i < 120; i++)
            Runtime.Tick();
        Assert.Equal(0f, list.CurrentSpeed);
        var rest = list.Transform.LocalPosition.Y;
        // One more tick proves that the list is at rest and not merely slow.
        Runtime.Tick();
        Assert.Equal(rest, list.Transform.LocalPosition.Y);
        Assert.InRange(rest, 0f, list.EndPos.Y);
    }

    [Theory]
    [InlineData(57, 57)]
    [InlineData(150, 100)]
    [InlineData(-5, 0)]
    public void Progress_is_clamped_and_never_draws_more_segments_than_the_bar_has(int set, int shown)
    {
        var bar = new SceneObject("Sprint").Add<GUI3DProgressBar>(b =>
        {
            b.ObjectSize = new Vector2(300f, 20f);
            b.SegmentsCount = 100;
            b.ImageMaterial = new Material(Shader.Find(Shader.GuiAlphaName)) { MainTexture = new Texture("hud", 64, 64) };
        });

        bar.Progress = set;

        Assert.Equal(shown, bar.Progress);
        // Each shown segment is a quad of two triangles, hence 6 indices, on top of 12 that are
        // there even at zero. Progress 57 gives 354, and 150 is clamped to 100 and gives 612.
        Assert.Equal(6 * shown + 12, bar.Mesh!.Triangles.Length);
        Assert.True(bar.Mesh.IsValid(out var problem), problem);
    }

    [Theory]
    [InlineData(GUI3DAdjustScale.None, 0.5f)]
    [InlineData(GUI3DAdjustScale.Stretch, 1f)]
    public void A_bar_that_keeps_its_own_size_is_counter_scaled_on_a_panel_that_grows_to_the_screen(GUI3DAdjustScale own, float expected)
    {
        GUI3DProgressBar? bar = null;
        GUI3DObject? picture = null;
        SceneManager.Register("Grown", () =>
        {
            var manager = GuiScene.Manager();
            var screen = GuiScene.Screen<GUI3D>(manager.Object, "Hud", 0f);
            // Laid out for half the screen, so the panel doubles.
            var panel = GuiScene.Panel<GUI3DPanel>(screen.Object, "Panel", Vector3.Zero, new Vector2(300f, 100f));
            // 683 by 384 is half of the 1366 by 768 screen, which gives the panel its scale of 2.
            panel.ReferenceScreenWidth = 683;
            panel.ReferenceScreenHeight = 384;
            bar = new SceneObject("Sprint", panel.Object) { Layer = GUI3D.GuiLayer }.Add<GUI3DProgressBar>(b =>
            {
                b.ObjectSize = new Vector2(300f, 20f);
                b.AutoAdjustScale = own;
            });
            picture = new SceneObject("Frame", panel.Object) { Layer = GUI3D.GuiLayer }.Add<GUI3DObject>(o =>
            {
                o.ObjectSize = new Vector2(300f, 20f);
                o.AutoAdjustScale = own;
            });
        });
        GuiScene.Load("Grown");

        Assert.Equal(2f, bar!.Object.Parent!.Transform.LocalScale.X, 3);
        // With None the bar takes 0.5, and 2 × 0.5 leaves it at its authored size. With Stretch it
        // stays at 1 and grows with the panel.
        Assert.Equal(expected, bar.Transform.LocalScale.X, 3);
        // A plain GUI3DObject with the same settings is the yardstick: the bar must follow the
        // same scaling rule.
        Assert.Equal(picture!.Transform.LocalScale, bar.Transform.LocalScale);
    }

    [Fact]
    public void A_slider_sets_its_value_under_the_pointer_but_takes_no_press_while_hidden()
    {
        GUI3DSlider? slider = null;
        SceneManager.Register("Volume", () =>
        {
            var panel = MenuPanel(out _, new Vector2(600f, 200f));
            var o = new SceneObject("Music", panel.Object) { Layer = GUI3D.GuiLayer };
            slider = o.Add<GUI3DSlider>(s =>
            {
                s.ObjectSize = new Vector2(400f, 40f);
                s.AutoAdjustScale = GUI3DAdjustScale.None;
                s.ReferenceScreenWidth = 1366;
                s.ReferenceScreenHeight = 768;
            });
        });
        GuiScene.Load("Volume");
        var values = new List<float>();
        slider!.SliderValueChangedEvent += e => values.Add(e.Value);

        // The bar spans -200 to 200, so -99 lies (200 - 99) / 400 = 25.25% along it, which is
        // reported as 25. The press and release together raise one event.
        GuiScene.Click(At(-99f, 0f));
        Assert.Equal(25, slider.Progress);
        Assert.Equal([25f], values);

        slider.Object.SetActive(false);
        // This point would mean 87.5% on a visible slider, so an accepted press could not go
        // unnoticed.
        GuiScene.Click(At(150f, 0f));
        Assert.Equal(25, slider.Progress);
        Assert.Single(values);
    }

    [Fact]
    public void A_slide_that_starts_at_its_destination_arrives_and_gives_the_panel_its_input_back()
    {
        GUI3DSlideTransition? slide = null;
        GUI3DPanel? panel = null;
        SceneManager.Register("Still", () =>
        {
            panel = MenuPanel(out _, new Vector2(600f, 400f));
            // No start position is set, so the slide has no distance to cover and must still
            // finish.
            slide = panel.Object.Add<GUI3DSlideTransition>();
        });
        var ends = 0;
        GuiScene.Load("Still");
        // Attached only after Load has run its two ticks, so the count of 1 relies on the arrival
        // falling within the ticks that follow.
        slide!.TransitionEndEvent += _ => ends++;
        for (var i = 0; i < 5; i++)
            Runtime.Tick();

        Assert.Equal(GUI3DTransition.States.Show, slide.CurrentState);
        Assert.True(panel!.CheckEvents);
        Assert.Equal(1, ends);

        slide.StartOutroTransition();
        for (var i = 0; i < 3; i++)
            Runtime.Tick();
        Assert.Equal(GUI3DTransition.States.Hide, slide.CurrentState);
        // The count runs on from the intro: one end event for arriving and one for leaving.
        Assert.Equal(2, ends);
    }

    [Fact]
    public void A_mirrored_frame_swaps_left_and_right_within_the_same_picture()
    {
        var frame = new SceneObject("Box").Add<GUI3DFrame>(f =>
        {
            f.ImageMaterial = new Material(Shader.Find(Shader.GuiAlphaName)) { MainTexture = new Texture("frames", 256, 128) };
        });
        var offset = new Vector2(10f, 20f);
        var size = new Vector2(100f, 40f);
        var plain = frame.GetUV(offset, size);

        // GetUV reads this flag at each call, so the same frame gives both sets without being
        // rebuilt.
        frame.InvertHorizontalUV = true;
        var mirrored = frame.GetUV(offset, size);

        // The rectangle is drawn in by one pixel on each side: left is (10 + 1) / 256, right is
        // (10 + 100 - 1) / 256.
        Assert.Equal(11f / 256f, plain[0].X, 5);
        Assert.Equal(109f / 256f, plain[1].X, 5);
        for (var i = 0; i < 4; i++)
            Assert.Equal(plain[i].Y, mirrored[i].Y);
        // Corners 0 and 1 trade their horizontal values, as do 2 and 3, so the mirrored picture
        // never reads outside its own rectangle.
        Assert.Equal((plain[1].X, plain[0].X), (mirrored[0].X, mirrored[1].X));
        Assert.Equal((plain[3].X, plain[2].X), (mirrored[2].X, mirrored[3].X));
    }

    [Fact]
    public void A_built_frame_updated_keeps_a_texture_corner_for_each_of_its_corners()
    {
        var frame = new SceneObject("Box").Add<GUI3DFrame>(f =>
        {
            f.ImageMaterial = new Material(Shader.Find(Shader.GuiAlphaName)) { MainTexture = new Texture("frames", 256, 128) };
            f.ObjectSize = new Vector2(300f, 200f);
            f.TopCornerSegmentTexName = "corner";
            f.TopCornerTextureAtlasSize = new Vector2(32f, 32f);
            f.TextureAtlasSize = new Vector2(16f, 16f);
        });
        frame.CreateMesh();
        // ToArray takes a copy, so the later comparison still means something if UpdateUV writes
        // into the same array.
        var built = frame.Mesh!.Uv.ToArray();

        frame.UpdateUV();

        // A mesh needs one texture corner per vertex, so UpdateUV must cover the same segments
        // that CreateMesh built, including the named top corner.
        Assert.Equal(frame.Mesh.Vertices.Length, frame.Mesh.Uv.Length);
        Assert.Equal(built, frame.Mesh.Uv);
    }
}
