/*
 * Tells UIMaskItem's layers whether to be hidden or shown.
 */
namespace Spider.Game.Ui;

public enum MaskType
{
    None = 0,
    Normal = 1,
}
