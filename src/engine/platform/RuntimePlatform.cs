/*
 * Names the kinds of host the engine tells apart, including the editor.
 */
namespace Duskwall.Engine.Platform;

public enum RuntimePlatform
{
    Desktop,
    Android,
    IPhone,
    Editor,
}
