/*
 * Joins the rich man's following as soon as it starts, and takes its own record off the map when
 * it leaves.
 */
namespace Afterglow.Game;

/// <summary>One of the rich man's cheering fans.</summary>
public sealed class FollowRichMan : Player
{
    public FollowRichManData followRichManData => (FollowRichManData)PlayerData;

    public override void OnLeft() => MapData.Current.RemoveFollowMan(followRichManData);

    public void Follow() => Run(Steps.CreateFollowAction(this));

    protected override void OnStart() => Follow();
}
