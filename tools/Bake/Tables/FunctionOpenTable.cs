/*
 * Ties each feature to the id of what opens it, with the feature's own number as the row id.
 */
namespace Afterglow.Bake;

/// <summary>What opens the sign-in and the bulletins.</summary>
public sealed class FunctionOpenTable : Table<FunctionOpenConfig>
{
    /// <summary>
    /// BulletinTable also prices its money rewards by this area's opening minute.
    /// </summary>
    public const int BulletinArea = AreaIds.RoseBooths;

    public override IEnumerable<FunctionOpenConfig> Rows() =>
        [Row(FunctionType.Sign, OpeningNight.Farewell), Row(FunctionType.Bulletin, BulletinArea)];

    static FunctionOpenConfig Row(FunctionType feature, int opener) =>
        new()
        {
            Id = (int)feature,
            Function = (int)feature,
            Param = opener,
        };
}
