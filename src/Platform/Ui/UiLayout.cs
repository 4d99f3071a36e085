/*
 * Turns the scene's canvases into one flat list of placed elements, which the pointer, the keys
 * and UiQuery then search. Rebuild sorts the canvases and sends each down its object tree through
 * LayOut, Visit and VisitChild, which hand position, clip, fade and shade from parent to child.
 * Find, Hit, CanTouch and CanReach read the outcome of the last Rebuild, so it must run first.
 */
using System.Runtime.InteropServices;

namespace Corvane.Platform.Ui;

/// <summary>Walks the canvases, places every rectangle, and lists what is on the screen from back to front.</summary>
internal sealed class UiLayout(UiSystem ui)
{
    /// <summary>
    /// Fades multiply down the tree: two nested groups at 0.05 give 0.0025, so the inner one is
    /// dropped with all it holds.
    /// </summary>
    private const float Invisible = 0.004f;

    private readonly List<Canvas> canvases = [];
    private readonly List<UiElement> elements = [];
    private readonly List<Control> controls = [];

    public ReadOnlySpan<UiElement> Elements => CollectionsMarshal.AsSpan(elements);

    /// <summary>The controls that were laid out, from back to front.</summary>
    public ReadOnlySpan<Control> Controls => CollectionsMarshal.AsSpan(controls);

    public void Rebuild()
    {
        elements.Clear();
        controls.Clear();
        SortCanvases();
        foreach (Canvas canvas in canvases)
        {
            Rect view = canvas.View;
            LayOut(canvas, view);
            if (canvas.Eye == Eye.Both) LayOut(canvas, view with { X = view.Width }, -canvas.Disparity);
        }
    }

    public UiElement? Find(Control control) => IsPlaced(control) ? elements[control.ElementIndex] : null;

    /// <summary>The foremost element that stops the pointer at a point.</summary>
    public UiElement? Hit(Vector2 point)
    {
        ReadOnlySpan<UiElement> all = Elements;
        for (int i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].Blocks && all[i].Contains(point)) return all[i];
        }
        return null;
    }

    /// <summary>Whether the pointer could press it now.</summary>
    public bool CanTouch(Control control) => Find(control) is { IsInView: true } && CanReach(control);

    /// <summary>Whether the pointer could press it, after scrolling to it if need be.</summary>
    public bool CanReach(Control control)
    {
        if (!control.IsRunning || !control.Interactable || Find(control) is not { } placed) return false;
        // Tests one point, the middle of the part that shows, so a control half scrolled out is
        // judged by its visible half.
        if (placed.IsInView) return !IsCovered(placed.ScreenRect.Intersect(placed.Clip).Centre, control);
        // Out of view, it is reachable only if the scroll view around it can itself be touched.
        // CanTouch demands that this view be in sight, so the search goes no further up.
        return control.Object.Parent?.GetInParents<ScrollView>() is { } view && CanTouch(view);
    }

    /// <summary>
    /// The index may be left from an earlier layout, so the element there must still name this
    /// control. A focus ring names it too and is ruled out.
    /// </summary>
    private bool IsPlaced(Control control) =>
        control.ElementIndex < elements.Count && ReferenceEquals(Elements[control.ElementIndex].Source, control)
        && !Elements[control.ElementIndex].IsFocusRing;

    private bool IsCovered(Vector2 point, Control control)
    {
        foreach (ref readonly UiElement above in Elements[(control.ElementIndex + 1)..])
        {
            if (!above.Blocks || !above.Source.IsRunning || !above.Contains(point)) continue;
            // A button's own label does not cover it, but a canvas nested in it can, being laid
            // out apart.
            bool isOwnPart = ReferenceEquals(above.Canvas, Elements[control.ElementIndex].Canvas)
                && above.Source.Object.IsWithin(control.Object);
            if (!isOwnPart) return true;
        }
        return false;
    }

    private void SortCanvases()
    {
        canvases.Clear();
        foreach (Canvas canvas in Engine.Current.Enabled<Canvas>())
        {
            // Goes in after canvases of equal order, so ties keep the order of enumeration: with
            // 0, 5, 0 the third lands between the first two.
            int place = canvases.Count;
            while (place > 0 && canvases[place - 1].SortOrder > canvas.SortOrder) place--;
            canvases.Insert(place, canvas);
        }
    }

    private void LayOut(Canvas canvas, Rect view, float shift = 0)
    {
        canvas.Get<UiRect>()?.Fill(canvas);
        Visit(canvas.Object, new UiElement
        {
            Canvas = canvas,
            Bounds = Rect.Around(Vector2.Zero, canvas.Size),
            ToScreen = Matrix3x2.CreateScale(canvas.Scale)
                * Matrix3x2.CreateTranslation(view.Centre + new Vector2(shift * canvas.Scale, 0)),
            Clip = view,
            Alpha = 1,
        });
    }

    private void Visit(SceneObject item, UiElement place)
    {
        Parts parts = Parts.Of(item);
        if (parts.Group is { } group) place = place with { Alpha = place.Alpha * group.Alpha };
        if (place.Alpha < Invisible) return;

        // Goes in before the object's graphics. The Owner it sets passes on to them and to the
        // children, so a hit on a label finds its control.
        if (parts.Control is { } control) place = AddControl(control, place);
        foreach (Component component in item.Components)
        {
            if (component is Graphic { IsRunning: true }) elements.Add(place with { Source = component });
        }

        // Around the control's own plate, and beneath its children: a key that juts out over the edge stays legible.
        if (parts.Control is not null && ui.ShowsFocusOn(parts.Control))
        {
            elements.Add(place with { Source = parts.Control, IsFocusRing = true });
        }

        // Must precede the visits below: VisitChild leaves stacked children where this put them,
        // unless they float.
        parts.Stacker?.Arrange(place.Bounds);
        UiElement inside = parts.Rect is { Clips: true } ? place with { Clip = place.Clip.Intersect(place.ScreenRect) } : place;
        for (int i = 0; i < item.Children.Count; i++) VisitChild(item.Children[i], inside, isStacked: parts.Stacker is not null);
    }

    private void VisitChild(SceneObject child, in UiElement parent, bool isStacked)
    {
        // An enabled nested canvas has its own turn in Rebuild, so entering it here would list it
        // twice.
        if (!child.IsActive || child.Get<Canvas>() is not null) return;

        UiRect? rect = child.Get<UiRect>();
        if (rect is not null && (!isStacked || rect.Floats)) rect.Arrange(parent.Bounds, Stacker.SizeOf(rect));
        // Read after Arrange, which may move the transform.
        Matrix3x2 toScreen = Flatten(child.Transform) * parent.ToScreen;
        Visit(child, parent with { Bounds = rect?.Bounds ?? parent.Bounds, ToScreen = toScreen });
    }

    private UiElement AddControl(Control control, UiElement place)
    {
        control.Arrange(place.Bounds);
        // Grey passes down to controls inside a greyed one; other shades are worked out afresh for
        // each control.
        place = place with { Owner = control, Shade = place.Shade == Shade.Greyed ? Shade.Greyed : ui.ShadeOf(control) };
        // In stereo the second visit finds the control placed already, so it is listed once and
        // its index stays with the first copy.
        if (!IsPlaced(control))
        {
            control.ElementIndex = elements.Count;
            controls.Add(control);
        }
        elements.Add(place with { Source = control });
        return place;
    }

    /// <summary>A transform as seen from the front.</summary>
    internal static Matrix3x2 Flatten(Transform transform)
    {
        (Quaternion turn, Vector3 scale, Vector3 at) = (transform.LocalRotation, transform.LocalScale, transform.LocalPosition);
        if (turn.IsIdentity) return new Matrix3x2(scale.X, 0, 0, scale.Y, at.X, at.Y);

        // Dropping Z foreshortens what is turned out of the plane: 60 degrees about Y halves the
        // width.
        Vector3 right = turn * Vector3.UnitX * scale.X, up = turn * Vector3.UnitY * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, at.X, at.Y);
    }

    /// <summary>The running components of one object that the layout cares about.</summary>
    private record struct Parts(UiRect? Rect, Stacker? Stacker, UiGroup? Group, Control? Control)
    {
        public static Parts Of(SceneObject item)
        {
            Parts parts = default;
            foreach (Component component in item.Components)
            {
                // Of two running components of one kind, the later wins.
                if (!component.IsRunning) continue;
                if (component is UiRect rect) parts.Rect = rect;
                else if (component is Stacker stacker) parts.Stacker = stacker;
                else if (component is UiGroup group) parts.Group = group;
                else if (component is Control control) parts.Control = control;
            }
            return parts;
        }
    }
}
