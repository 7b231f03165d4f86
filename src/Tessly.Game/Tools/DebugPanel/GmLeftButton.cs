/*
 * Shows one tab as a button; a click asks the panel to select its type, and the panel then calls
 * SetSelect on its tabs.
 */
namespace Tessly.Game;

/// <summary>A tab of the debug panel.</summary>
public sealed class GmLeftButton : IHasNode
{
    public const float Width = 170;

    private const float Pitch = 110;
    private const float FirstY = 50;

    private readonly GmType m_type;
    private readonly PlateButton m_Button;

    public GmLeftButton(GmType type, GmUI panel)
    {
        m_type = type;
        // The type's number picks the caption and the place: Level, 1, sits at -(1 * 110 + 50) =
        // -160.
        m_Button = Kit.Button($"{type}Tab", GmData.LeftButtonName[(int)type], Tone.Calm, () => panel.OnClickLeftOne(type))
            .Sized(Width, 96).At(Anchor.Top, 0, -(((int)type * Pitch) + FirstY))
            .Set(button => button.Plate.CornerRadius = 28);
    }

    public Node Node => m_Button.Node;

    public void SetSelect(GmType selectType) => m_Button.Tone = selectType == m_type ? Tone.Gold : Tone.Calm;
}
