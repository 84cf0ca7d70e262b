/*
 * Checks how changes made through the character model become undo steps. Set writes a property of
 * a part and reports it through Changed; edits are gathered until a group made with Edit ends, or
 * until the next quiet frame when there is no group, and then count as one step. The tests read
 * PasosAtras before and after, having first run two frames so that start-up doesn't add to the
 * count.
 */
using System.Numerics;
using Velunari.Editor.Model;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class CharacterModelTests
{
    /// <summary>An edit kind the editor does not have: a part drawn larger.</summary>
    private static readonly PartProperty<Vector3> Size = new("size", p => p.Part.LocalScale, (p, v) => p.Part.LocalScale = v);

    [Fact]
    public void A_new_editable_property_is_taken_by_undo_and_redo_without_more_code()
    {
        // Added as the editor starts, as the editor's own properties are.
        using var w = new EditorWorld(x => x.Control.Modelo.Add(Size));
        var model = w.Control.Modelo;
        w.Driver.Step(2);
        var steps = w.Control.EditHistory.PasosAtras;

        // Made outside a group, so the step appears only after the frame that follows.
        w.Run(_ => model.Set("boca", Size, new Vector3(1.5f, 1.5f, 1)));
        w.Driver.Step();
        Assert.Equal(steps + 1, w.Control.EditHistory.PasosAtras);

        w.Tap("btnDeshacer").Driver.Step();
        Assert.Equal(Vector3.One, w.Object("boca").LocalScale);
        w.Tap("btnRehacer").Driver.Step();
        Assert.Equal(new Vector3(1.5f, 1.5f, 1), w.Object("boca").LocalScale);
        // Redo puts back the step that undo took, so the count returns to steps + 1 and not to
        // steps + 2.
        Assert.Equal(steps + 1, w.Control.EditHistory.PasosAtras);
    }

    [Fact]
    public void Each_change_is_told_as_it_is_made_and_a_group_of_changes_ends_once_as_one_step()
    {
        using var w = new EditorWorld();
        var model = w.Control.Modelo;
        w.Driver.Step(2);
        var told = new List<string>();
        var ended = 0;
        model.Changed += told.Add;
        model.ChangeEnded += () => ended++;
        var steps = w.Control.EditHistory.PasosAtras;

        w.Run(_ =>
        {
            using (model.Edit())
            {
                model.Set("boca", PartProperties.Place, new Vector3(0, 200, 0));
                model.Set("boca", PartProperties.Place, new Vector3(0, 201, 0));
                // Set returns false when the value is already there, which is why told holds two
                // entries for boca and not three.
                Assert.False(model.Set("boca", PartProperties.Place, new Vector3(0, 201, 0))); // no change, nothing told
                model.Set("ojos", PartProperties.Tint, new Rgba(0.5f, 0.2f, 0.9f, 1));
                Assert.Equal(0, ended);
            }
        });

        // Changed fires for each real change, even twice for the same part, while ChangeEnded
        // waits for the outer using block to close.
        Assert.Equal(["boca", "boca", "ojos"], told);
        Assert.Equal(1, ended);
        Assert.Equal(steps + 1, w.Control.EditHistory.PasosAtras);

        // Changes that come to nothing are no step.
        w.Run(_ =>
        {
            using (model.Edit())
            {
                model.Set("boca", PartProperties.Place, new Vector3(0, 150, 0));
                // 201 is where the first group left the mouth, so going by way of 150 ends with no
                // net change and the count stays.
                model.Set("boca", PartProperties.Place, new Vector3(0, 201, 0));
            }
        });
        Assert.Equal(steps + 1, w.Control.EditHistory.PasosAtras);
    }

    [Fact]
    public void An_edit_outside_a_gesture_is_one_step_at_the_next_quiet_frame_and_a_quiet_frame_takes_none()
    {
        using var w = new EditorWorld();
        w.Driver.Step(2);
        var steps = w.Control.EditHistory.PasosAtras;

        // Two parts changed before the same frame share one step; until that frame runs, the count
        // doesn't move.
        w.Run(c => { c.ponerItem("gorro", "gorro_2"); c.ponerItem("lentes", "lentes_1"); });
        Assert.Equal(steps, w.Control.EditHistory.PasosAtras);
        w.Driver.Step();
        Assert.Equal(steps + 1, w.Control.EditHistory.PasosAtras);

        w.Driver.Step(30);
        Assert.Equal(steps + 1, w.Control.EditHistory.PasosAtras);
        Assert.False(w.Control.Modelo.HasChanges);
    }
}
