/*
 * Checks that the payment labels in the venue can be read: that they do not cover each other, are
 * painted under the home screen and vanish in time. LabelsInSight records what the venue paints
 * and picks out the visible texts made of digits alone, as Seen rectangles. One test samples a
 * full club while the DJ buff lasts, the other follows a single guest's label from the moment of
 * payment.
 */
using static Afterglow.Tests.CharacterSetups;

namespace Afterglow.Tests;

public sealed class PaymentLabelTests
{
    /// <summary>A payment label as it is drawn: its amount and the rectangle of its figures on the screen.</summary>
    sealed record Seen(string Amount, Vector2 Min, Vector2 Max)
    {
        /// <summary>
        /// The comparisons are strict, so labels that merely touch, such as 0 to 10 beside 10 to
        /// 20, do not cover each other.
        /// </summary>
        public bool Covers(Seen other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }

    /// <summary>The payment labels that can be seen in the venue, and how much the venue's panels paint in all.</summary>
    static (List<Seen> Labels, int Marks) LabelsInSight()
    {
        // With the stage hidden the recording holds the venue's marks alone, so their count also
        // tells where the home screen's marks may begin in a full recording.
        Stage.Root.Visible = false;
        var marks = RecordingPainter.Look();
        Stage.Root.Visible = true;
        List<Seen> labels =
        [
            .. marks
                .Where(mark => mark.Subject is string { Length: > 0 } text && text.All(char.IsAsciiDigit))
                .Where(mark => mark.Alpha > 0.05f)
                .Select(mark =>
                {
                    var (text, height) = ((string)mark.Subject, mark.Size.Y);
                    // The width is estimated at 0.55 of the height per digit: three digits 20 high
                    // are taken as 33 wide. The mark's position is used as the left end at
                    // mid-height, so the rectangle reaches half a height above and below it.
                    var across = new Vector2(0.55f * height * text.Length, height / 2);
                    return new Seen(text, mark.Position - new Vector2(0, height / 2), mark.Position + across);
                }),
        ];
        return (labels, marks.Count);
    }

    [Fact]
    public void AFullClubPayingAtOnceForTheFamousDjShowsLabelsThatCoverNeitherEachOtherNorTheHomeScreen()
    {
        using var game = GameDriver.Start(
            new()
            {
                SkipTutorial = true,
                Venue = VenueStage.Finished,
                Settings = new() { IsAd = false },
            }
        );
        game.StopRandomEvents();
        game.Run(FactoryManager.WaveSeconds * 2);
        if (game.IsShown<SignInView>())
            UIManager.Instance.Close<SignInView>();
        game.BringOffer(RandomEventType.DJ);
        game.TapCell(game.Find<HomeView, ListView>("n18"), 0);
        game.Tap<EventView>("n17");
        game.RunUntil(() => FactoryManager.Instance.djBuff);
        var firstCaption = game.Find<HomeView, Label>("earningsBtn/title").Text;

        var (most, covering) = (0, 0);
        while (FactoryManager.Instance.djBuff)
        {
            game.Run(0.1);
            var (labels, venueMarks) = LabelsInSight();
            // Covers gives the same answer from both sides, so each pair is counted twice and the
            // sum is halved.
            covering += labels.Sum(label => labels.Count(other => other != label && other.Covers(label))) / 2;
            // The paint order is checked only when a sample shows more labels than any before it.
            if (labels.Count <= most)
                continue;
            most = labels.Count;
            // Marks are listed in paint order, so the caption must come after all the venue's
            // marks. If it is not painted at all the index is -1, which fails too.
            var home = RecordingPainter.Look().FindIndex(mark => Equals(mark.Subject, firstCaption));
            Assert.True(home >= venueMarks, "the venue's panels are painted under the home screen");
        }

        // The lower bound makes sure that enough labels were on show together for the count of
        // covered ones to mean something.
        Assert.InRange(most, 5, 40);
        Assert.Equal(0, covering);
    }

    [Fact]
    public void AGuestsPaymentIsReadableForAMomentAndGoneBeforeItsGuestIsFarAway()
    {
        using var game = StartEmptyClub();
        var guest = game.SeatGuest(AreaType.barcounter);
        var before = game.Money;
        game.RunUntil(() => game.Money != before);
        var paidAt = guest.Transform.Position;
        var amount = $"{game.Money - before}";

        (double At, bool Readable)[] moments = [(0.3, true), (1.0, true), (MoneyHeadItem.ReadableSeconds, false)];
        var began = game.Seconds;
        foreach (var (at, readable) in moments)
        {
            // The moments count from the payment, so each run plays only what is left: 0.3
            // seconds, then about 0.7, then the rest up to ReadableSeconds.
            game.Run(at - (game.Seconds - began));
            Assert.Equal(readable, LabelsInSight().Labels.Exists(label => label.Amount == amount));
        }
        // The guest has walked on by now, so the label was tested against a moving guest, yet is
        // still within 4 units of where they paid.
        Assert.InRange(Vector3.Distance(paidAt, guest.Transform.Position), 0.5f, 4);
    }
}
