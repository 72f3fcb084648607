/*
 * Sets a text's horizontal alignment; Center, being zero, is the default.
 */
namespace Suds.Engine.UI;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
