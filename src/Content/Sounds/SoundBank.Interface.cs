/*
 * Recipes for the menu sounds and the reward jingles, as two arrays that SoundBank.Entries spreads
 * into its list. Each entry names a key, the clip's length, a level and a recipe that runs only
 * when the clip is synthesised. Gains within a recipe set the balance between its layers, because
 * Mastering.Level scales the finished sum to the entry's level. A recipe that outlasts its clip is
 * cut there, so a new length must leave room for the last layer's start plus its ring.
 */
using static GameSystems.Audio.AudioConstants;
using static SizzleStreet.Content.Sounds.Foley;
using static SizzleStreet.Content.Sounds.Synth;

namespace SizzleStreet.Content.Sounds;

internal static partial class SoundBank
{
    /// <summary>
    /// Opening sounds sweep upwards and the closing one falls: Pop goes from 380 to 820 Hz to show
    /// a popup and from 760 to 330 Hz to hide it. The lengths allow for the tails, as in the second
    /// popup, whose last chime starts at .05 + 2 × .06 = .17 and rings for .55, ending at .72 of
    /// .75 seconds.
    /// </summary>
    private static AudioClipEntry[] Interface() =>
    [
        Sound(SOUND_BUTTON_CLICK, .12f, Soft, () => Pop(620, 940)),
        Sound(SOUND_SHOW_POPUP, .35f, Soft, () => Whoosh(.16f, Glide(600, 2600)) * .5f + Pop(380, 820).At(.1f)),
        Sound(SOUND_SHOW_POPUP_2, .75f, Soft, () => Pop(330, 700) + Run("E5 A5 E6", .06f, Chime).At(.05f) * .6f),
        Sound(SOUND_HIDE_POPUP, .25f, Soft, () => Pop(760, 330) + Whoosh(.2f, Glide(2200, 500)) * .4f),
        Sound(SOUND_NOTIFICATION, .8f, Soft, () => Run("A5 D6", .12f, Chime).InRoom()),
        Sound(SOUND_BUTTON_UPGRADED, .5f, Soft, () => Run("C5 G5 C6 G6", .06f, Blip).InRoom()),
    ];

    private static AudioClipEntry[] Rewards() =>
    [
        Sound(SOUND_COLLECT_MONEY, 1.1f, Clear, () =>
            Repeat(3, .035f, i => Click(1500 + 500 * i)) + Run("E7 A7", .02f, hertz => Bell(.9f, hertz)).At(.12f) * .6f
            + Coins(.5f, 6).At(.15f) * .4f),
        Sound(SOUND_COLLECT_MONEY_2, .9f, Clear, () => Coins(.85f, 14) * .6f + Run("B5 E6", .08f, Chime)),
        Sound(SOUND_POST_UPGRADE, 1.7f, Clear, () => Fanfare("G4 C5 E5", "C5 E5 G5 C6") + Twinkle(1.2f).At(.4f) * .3f),
        Sound(SOUND_ENDDAY, 2.2f, Clear, () =>
            Fanfare("C5 C5 C5 E5 G5 E5 G5", "E4 G4 E5 C6") + Band.Cymbal().At(.84f) * .4f),
        Sound(SOUND_BOOSTER, .9f, Clear, () =>
            Saw(.45f, Glide(220, 1320), .04f, 24).LowPass(3000).Fade(.03f, .1f) * .5f + Chime(1760).At(.38f)),
        Sound(SOUND_ITEMADS, 1, Clear, () => Pop(300, 800) + Run("D5 F#5 A5 D6 F#6", .07f, Chime).At(.06f)),
        Sound(SOUND_SLOT_MACHINE_PAYOUT, 5, Soft, () => (Ratchet() + Repeat(6, .72f, SlotTune) * .5f).Fade(.01f, .6f)),
        Sound(SOUND_SLOT_MACHINE_REWARD, 1.5f, Clear, () => Repeat(3, .14f, _ => Bell(.6f, 1568)) + Coins(1.4f, 22)),
        Sound(SOUND_SLOT_MACHINE_X2, 1.1f, Clear, () => Run("C5 E5 G5 C6 D5 F#5 A5 D6 D6", .09f, Blip).InRoom()),
        Sound(SOUND_SLOT_MACHINE_X3, 2.6f, Loud, () =>
            Fanfare("C5 E5 G5 C6 G5 C6", "G4 E5 C6 E6") + Repeat(22, .08f, _ => Bell(.3f, 2093)) * .25f
            + Coins(2, 34).At(.5f) * .5f),
        Sound(SOUND_SLOT_MACHINE_BONUS, 1.1f, Clear, () => Run("G5 B5 D6 G6 D6 G6", .08f, Blip) + Twinkle(1) * .4f),
    ];

    /// <summary>A few quick notes on the brass that land on a held chord.</summary>
    private static Signal Fanfare(string pickup, string chord)
    {
        // Both the gap between pickup notes and the length of each, so one stops as the next
        // begins.
        const float Step = .12f;
        // A gap of 0 starts the notes together, which makes a chord of them.
        var landing = Run(chord, 0, hertz => Band.Brass(hertz, 1.1f)) * .55f;
        // The chord lands one step after the last pickup note. Seven notes give 7 × .12 = .84
        // seconds, the time at which SOUND_ENDDAY places its cymbal, so changing that pickup means
        // moving the cymbal. Names must be parted by single spaces, since Split would count an
        // empty one as a note.
        return (Run(pickup, Step, hertz => Band.Brass(hertz, Step)) + landing.At(pickup.Split(' ').Length * Step))
            .InRoom();
    }

    /// <summary>The wheels' ticking, which slows as they do.</summary>
    private static Signal Ratchet()
    {
        var ticks = Signal.Silence(5);
        // The gap grows with the square of the time, from .04 seconds at the start to about .17 at
        // 4 seconds. Stopping at 4.7 leaves the last knock, .11 seconds long, room to finish
        // within the 5.
        for (var time = 0f; time < 4.7f; time += .04f + time * time * .008f)
        {
            ticks.Add(Knock(700), time, .7f);
        }

        return ticks;
    }

    /// <summary>
    /// Six notes of .12 seconds fill .72, the spacing that the payout's Repeat uses, so the bars
    /// join without a break. Even and odd bars alternate between the two figures.
    /// </summary>
    private static Signal SlotTune(int bar) =>
        Run(bar % 2 == 0 ? "C5 E5 G5 C6 G5 E5" : "D5 F5 A5 D6 B5 G5", .12f, Blip);
}
