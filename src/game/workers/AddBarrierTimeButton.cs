namespace Headhunt.Game.Workers;

/// <summary>The button that adds minutes to a house's barrier for an advert.</summary>
public class AddBarrierTimeButton : WorldButtonPointKRV<TextButtonKRV>
{
    /// <summary>Minutes.</summary>
    public int time { get; set; }

    protected override void OnSpawnFollower(TextButtonKRV follower)
    {
        base.OnSpawnFollower(follower);
        follower.SetContent($"+{time} minutes");
    }
}
