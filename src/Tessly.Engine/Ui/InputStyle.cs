namespace Tessly.Engine;

/// <summary>How a <see cref="TextField"/> or a <see cref="Dropdown"/> looks.</summary>
/// <param name="Ink">The text.</param>
/// <param name="Paper">The box.</param>
/// <param name="Edge">The box's border at rest.</param>
/// <param name="Accent">The border while in use, the selection and the chosen option.</param>
public sealed record InputStyle(Font Font, Vector2 Size, Color Ink, Color Paper, Color Edge, Color Accent)
{
    /// <summary>The gap between the box's sides and its content.</summary>
    public float Padding => Size.Y * 0.26f;

    public float CornerRadius => Size.Y * 0.26f;

    public float BorderWidth => MathF.Max(3, Size.Y * 0.05f);

    internal Shape Box(string name) => Ui.Shape(Paper, CornerRadius).Named(name).Sized(Size.X, Size.Y).Solid()
        .Set(box => (box.BorderColor, box.BorderWidth) = (Edge, BorderWidth));

    internal Label Label(string name) =>
        new Node(name).Add(new Label(Font) { FontSize = Size.Y / 2, Color = Ink, Align = TextAlign.Left, ReadsTags = false });
}
