/*
 * Chooses the legs' covering; Trimmings also sizes hems by it.
 */
namespace Afterglow.Content.Cast;

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
    Gown,
}
