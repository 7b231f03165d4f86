namespace Tessly.Game;

// The ground under the areas, and the cars that drive on it.
public sealed partial class GameManager
{
    private const int CarCount = 15;
    private const float LeastCarGap = 5;
    private const float GreatestCarGap = 6;

    /// <summary>Its six children are the lanes: to the right from areas 1, 2 and 3, then to the left.</summary>
    public required Node m_PathTrans { get; init; }

    public required Node m_BgsTrans { get; init; }

    public required Node m_CarContainsTrans { get; init; }

    private IEnumerable<Wait> AddCar()
    {
        yield return Wait.EndOfFrame;

        // From here on the strip also holds things that its layout must not place.
        var strip = m_DisplaysScrViewRTrans;
        strip.Get<LayoutGroup>()!.Enabled = false;
        m_BgsTrans.Show();
        strip.With(m_PathTrans, m_BgsTrans, m_CarContainsTrans);
        m_CarContainsTrans.SiblingIndex = 0;
        TownSave.Record.updateFinish = true;

        for (int car = 0; car < CarCount; car++)
        {
            yield return Wait.Seconds(Rng.Decor.Range(LeastCarGap, GreatestCarGap));
            CreateVehicle(isReverse: car % 2 == 1);
        }
    }

    private void CreateVehicle(bool isReverse)
    {
        var car = new CarNavigate(m_PathTrans.Children)
        {
            isReverse = isReverse,
            isRight = isReverse,
            areaId = TownMap.AreaCount,
        };
        m_CarContainsTrans.AddChild(car.Build());
        car.Init();
    }
}
