/*
 * Says how much of the arms a figure's sleeves cover.
 */
namespace Afterglow.Content.Cast;

public enum Sleeves
{
    None,
    Short,
    Long,
}
