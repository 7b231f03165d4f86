namespace Tessly.Game;

public static partial class Kit
{
    /// <summary>A box to type in. The lettering is half as high as the box.</summary>
    public static TextField Field(string name, Caption placeholder, float width = ContentWidth, float height = 112) =>
        TextField.Create(InputLook(width, height), placeholder.Text).Named(name);

    public static Dropdown Dropdown(string name, float width = ContentWidth, float height = 112) =>
        Engine.Dropdown.Create(InputLook(width, height)).Named(name);

    /// <summary>A box that shows a tick while it is on.</summary>
    public static Toggle Checkbox(string name, float side = 88)
    {
        var look = InputLook(side, side);
        var tick = Icon(Icons.Tick, side * 0.9f).At(side * 0.04f, side * 0.04f);
        return Ui.Shape(look.Paper, look.CornerRadius).Named(name).Sized(side).Solid()
            .Set(box => (box.BorderColor, box.BorderWidth) = (look.Edge, look.BorderWidth))
            .With(tick).Node.Add(new Toggle { Mark = tick.Node });
    }

    private static InputStyle InputLook(float width, float height) =>
        new(StringHelper.EditionFont, new Vector2(width, height), Palette.Ink, Color.White, Tone.Paper.Lip, Tone.Calm.Bottom);
}
