/*
 * Gives each guide step an explicit number, so reordering members changes no value.
 */
namespace Spider.Game.Data;

public enum GuideStep
{
    FreeMultipleCoin = 0,
    FirstOpenBag = 1,
    CardFaceTitle = 2,
    BuyOneCardFaceStep = 3,
    WinAniTitleStep = 4,
    SecondOpenBagStep = 5,
    OpenTaskStep = 6,
    OpenGardenStep = 7,
}
