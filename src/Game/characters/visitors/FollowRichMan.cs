namespace Afterglow.Game;

/// <summary>One of the rich man's cheering fans.</summary>
public sealed class FollowRichMan : Player
{
    public override void OnLeft() => MapData.Current.RemoveFollowMan((FollowRichManData)PlayerData);

    public void Follow() => Run(Steps.CreateFollowAction(this));

    protected override void OnStart() => Follow();
}
