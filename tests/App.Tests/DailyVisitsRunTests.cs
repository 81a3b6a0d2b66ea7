using SkiaSharp;

namespace Spider.App.Tests;

/// <summary>Seven days of visits home, as the screen shows them and as the records keep them.</summary>
/// <remarks>Runs with the home runs, alone: the seeding between runs uses the game's statics.</remarks>
[Collection(HomeRunCollection.CollectionName)]
public sealed class DailyVisitsRunTests(DailyVisitsRun run) : IClassFixture<DailyVisitsRun>
{
    // Colours of the windows' parts, within a few steps of each channel.
    private static readonly SKColor Panel = new(255, 246, 232), ClaimGreen = new(76, 180, 103), ClaimBlue = new(75, 150, 220);
    private static readonly SKColor SpinGreen = new(81, 182, 107), WaitOrange = new(243, 152, 62), SpentGrey = new(164, 164, 164);

    // Points that tell the windows apart: the gift's first "Watch" button, the login window's "Claim"
    // button, the chest window's "Claim" button, the middle of the home screen's hill and the wheel's spin button
    // (right of its caption, clear of the video badge its left corner wears while a video may skip the wait).
    private static readonly (int X, int Y) GiftWatch = (377, 348), LoginClaim = (120, 698), ChestClaim = (200, 648), Hill = (270, 600), WheelButton = (340, 780);

    private static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) <= 8 && Math.Abs(a.Green - b.Green) <= 8 && Math.Abs(a.Blue - b.Blue) <= 8;

    private static void Shows(Screenshot shot, (int X, int Y) at, SKColor colour, string what) =>
        Assert.True(Near(shot[at.X, at.Y], colour), $"{what}: {shot[at.X, at.Y]} at {at}, not {colour}");

    [XvfbTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Each_day_home_offers_the_video_gift_then_the_login_reward_and_then_rests(int day)
    {
        Shows(run["gift" + day], GiftWatch, ClaimGreen, $"day {day}'s gift");
        Shows(run["login" + day], LoginClaim, ClaimBlue, $"day {day}'s login reward");
        Assert.False(Near(run["home" + day][Hill.X, Hill.Y], Panel), $"day {day}: a window is still over the home screen");
    }

    [XvfbFact]
    public void The_seventh_claim_opens_the_chest_and_ends_the_cycle()
    {
        Shows(run["chest7"], ChestClaim, ClaimGreen, "the seventh day's chest");
        Assert.False(Near(run["chest6"][ChestClaim.X, ChestClaim.Y], ClaimGreen), "a chest on the sixth day");
        Assert.Equal((0, 20260308), run.LoginCycleAtEnd);
    }

    [XvfbFact]
    public void The_wheel_gives_three_spins_a_day_each_after_its_wait()
    {
        Shows(run["wheel1"], WheelButton, SpinGreen, "the first spin");
        Shows(run["wheel1wait"], WheelButton, WaitOrange, "the wait after the first spin");
        Shows(run["wheel2"], WheelButton, SpinGreen, "the second spin after the wait");
        Shows(run["wheel2wait"], WheelButton, WaitOrange, "the wait after the second spin");
        Shows(run["wheel3"], WheelButton, SpinGreen, "the third spin after the wait");
        Shows(run["wheel3done"], WheelButton, SpentGrey, "no spin left for the day");
        Assert.Equal(3, run.WheelPrizesOnFirstDay);
    }
}
