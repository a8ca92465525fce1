namespace Larkspur.Game.Frontend;

public sealed partial class SagaMapManager
{
    /// <summary>The video buttons of all chapters, in the order in which those were made.</summary>
    public List<RVSagamapController> RVSagaMap = [];

    /// <summary>Shows the buttons that were chosen for today and not watched yet. All others start hidden and stay so.</summary>
    private void ChooseRandomRV()
    {
        if (RVSagaMap.Count == 0 || !GameManager.IsConnectedOnline)
        {
            return;
        }

        var day = MapVideoDay.Begin(RVSagaMap.Count);
        foreach (var index in day.Unwatched().Where(index => index >= 0 && index < RVSagaMap.Count).Take(MapVideoDay.VideosPerDay))
        {
            RVSagaMap[index].SetRV(day, index);
            RVSagaMap[index].Owner.SetActive(true);
        }
    }
}
