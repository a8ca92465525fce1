/*
 * Keeps the timeline gifts and finds the one for a level, or null; Check demands unique levels, so
 * the first match is the only one.
 */
namespace Larkspur.Game.Shop;

public sealed class TimelineGiftsData : IChecked
{
    public List<TimelineGift> gifts = [];

    public TimelineGift? GetGiftAtLevel(int level) => gifts.Find(gift => gift.levelUnlockable == level);

    public void Check(DataCheck check) => check.Unique(gifts, gift => gift.levelUnlockable);
}
