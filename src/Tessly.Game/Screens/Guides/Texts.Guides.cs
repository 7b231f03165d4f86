/*
 * Gives names to the text ids that the guide windows show. GuideUI, GuideElement and PropGuide
 * pass them to labels, titles and buttons, so a wrong number here shows up as a wrong text there
 * and not as a compile error.
 */
namespace Tessly.Game;

public static partial class Texts
{
    /// <summary>
    /// The captions of GuideUI's two pages; their ids lie outside the run from 55010 to 55033
    /// below.
    /// </summary>
    public static readonly TextId GuideMatch = new(10047);
    public static readonly TextId GuideKeepRoom = new(10048);
    public static readonly TextId GuideTitle = new(55010);
    public static readonly TextId GuideNext = new(55011);
    public static readonly TextId GuideGotIt = new(55012);
    public static readonly TextId GuideNew = new(55013);
    /// <summary>
    /// From here each obstacle has a pair, the name on an even id and its rule on the next: the
    /// lock has 55016 and 55017. GuideElement's page table joins each pair to its demo.
    /// </summary>
    public static readonly TextId ClockName = new(55014);
    public static readonly TextId ClockRule = new(55015);
    public static readonly TextId LockName = new(55016);
    public static readonly TextId LockRule = new(55017);
    public static readonly TextId BindName = new(55018);
    public static readonly TextId BindRule = new(55019);
    public static readonly TextId ChainName = new(55020);
    public static readonly TextId ChainRule = new(55021);
    public static readonly TextId IceName = new(55022);
    public static readonly TextId IceRule = new(55023);
    public static readonly TextId FlipName = new(55024);
    public static readonly TextId FlipRule = new(55025);
    public static readonly TextId DoorName = new(55026);
    public static readonly TextId DoorRule = new(55027);
    public static readonly TextId GlueName = new(55028);
    public static readonly TextId GlueRule = new(55029);
    public static readonly TextId GuideHammerName = new(55030);
    public static readonly TextId GuideHammerRule = new(55031);
    public static readonly TextId GuideLightningName = new(55032);
    public static readonly TextId GuideLightningRule = new(55033);
}
