/*
 * Carries the look of one poured ingredient as plain fields; its id is exposed through an explicit
 * IConfigRow.Key, which is reached only through the interface.
 */
namespace Afterglow.Game;

/// <summary>How an ingredient looks when poured.</summary>
public sealed class WineMaterialConfig : IConfigRow
{
    public int Id;
    public string 备注 = "";
    public string particleModel = "";
    public string Model = "";
    public int Type;
    public double[] FillColor = [];
    public double AlphaCutOff;
    public double DelayParticles;
    public double speed;
    public double Multiplier;
    public double ColliderSize;

    int IConfigRow.Key => Id;
}
