/*
 * Holds the texts of the tutorial as two fixed tables. An entry in TutorialTexts starts with a
 * chapter and a level, numbered as in Chapters, so a level that moves there needs its text moved
 * here. Chapter 1 has texts for levels 1 to 8 and the others for 1 to 3; hard levels, which
 * Chapters marks with a negative chapter, have none. HelpTexts belong to no level and are made
 * through Help. The texts are plain strings that quote keys, prices and rules, such as 3 screws
 * for a hint, so they must be edited by hand when the game changes.
 */
using Sidings.Interface;

namespace Sidings.Content;

/// <summary>What the game tells the player. The panel fits a title of 28 characters and a description of 130.</summary>
public static class Lessons
{
    /// <summary>Shown at every start of a level that brings something new.</summary>
    public static readonly TutorialTextConfig[] TutorialTexts =
    [
        new(1, 1, "All aboard!", "Hold the mouse button and drag from the car to the locomotive to lay track. Then press Play."),
        new(1, 2, "Round the bend", "Track bends as you drag. Follow the hand in one stroke: you have just enough rails."),
        new(1, 3, "Flip the switch", "Where three tracks meet there is a switch. Click it to flip its curve towards the locomotive, then press Play."),
        new(1, 4, "First 1, then 2", "Cars must couple in order. Draw the line for car 2, then drag from car 1 into its side to make a switch."),
        new(1, 5, "No reverse gear", "A car only rolls the way it faces. Lead it round so that it meets the locomotive from behind."),
        new(1, 6, "Out of rails?", "Choose Erase (W) and click the stray rails to get them back. Then choose Draw (Q) and lay them again."),
        new(1, 7, "The long way round", "All cars start together and roll at one speed. Give car 2 a longer route so that car 1 gets there first."),
        new(1, 8, "Three in a row", "Line up 1, 2 and 3. Count the squares each car travels: two cars must never reach a switch together."),

        new(2, 1, "Into the dark", "A car that rolls into a tunnel comes straight out of its twin. Lay track up to the opening of each."),
        new(2, 2, "Matching tunnels", "Tunnels of the same colour and shape belong together. You can enter a pair from either end."),
        new(2, 3, "To the back of the line", "A tunnel can change the order of your cars. Use it to bring car 2 out behind car 1."),

        new(3, 1, "Open the gate", "Cars wait at a closed barrier. Send another car over the plate of the same colour and shape to open it."),
        new(3, 2, "Worth the wait", "A barrier makes a fine brake. Let car 2 wait there until car 1 has gone by."),
        new(3, 3, "Open, shut, open", "Every press of a plate changes its barriers: closed ones open, and open ones close."),

        new(4, 1, "Remote control", "You cannot click this switch. It flips when a car rolls over the plate of the same colour and shape."),
        new(4, 2, "Two at a stroke", "One plate flips every switch of its colour and shape at once."),
        new(4, 3, "After you!", "Let car 2 take the long way and press the plate. The switch will then give car 1 a shortcut."),

        new(5, 1, "A mind of its own", "This switch flips itself each time a car passes. Wrong way? Loop round and try it again."),
        new(5, 2, "Taking turns", "The first car goes one way and the next car the other. Use that to let car 1 overtake."),
        new(5, 3, "Every car counts", "The switch flips for every car, even one that comes in from a branch. Keep count!"),

        new(6, 1, "Passenger waiting", "Every passenger must be picked up. Take the car past the station that shows its number."),
        new(6, 2, "A short stop", "Boarding takes as long as rolling two squares. That may be just the time another car needs to get ahead."),
        new(6, 3, "Tickets, please", "A car stops only at its own station. Keep the others back while it boards, or they will run into it."),
    ];

    /// <summary>One is drawn at random when the player keeps retrying. They can turn up anywhere, so none names a later chapter's piece.</summary>
    public static readonly TutorialTextConfig[] HelpTexts =
    [
        Help("Count the squares", "Every car rolls one square per beat. Count each car's way to the first shared rail: car 1 must be there first."),
        Help("Work backwards", "Start behind the locomotive and ask where the last switch must be. Then find each car's way to it."),
        Help("Share the track", "Short of rails? Join the routes early. One rail can carry every car, even in opposite directions."),
        Help("Turn a car around", "A small loop with a switch sends a car back the way it came, and lets the others get ahead."),
        Help("How switches work", "A car that meets the fork always takes the curve. Cars from the other two ends both leave by the shared end."),
        Help("Check your switches", "A car took a wrong turn? In Draw mode, click a switch you laid to flip its curve. It costs nothing."),
        Help("Borrow a starting rail", "Once a car has left, the rail it stood on is free track. Other cars can use it, and it costs you nothing."),
        Help("Every rail counts", "You get exactly as many rails as the shortest answer needs. If some are left over, a car needs a longer way."),
        Help("Nothing is just for show", "Each piece of track already on the board is part of the answer. Look for the one your plan leaves out."),
        Help("Watch the first mishap", "A run costs a screw, so make it count: see where it first goes wrong, and mend that place before the rest."),
        Help("Change your mind", "Undo (Esc) takes back your last change, Erase (W) returns rails to your stock, and Reset starts afresh."),
        Help("Ask for a hint", "For 3 screws, Hint shows up to three rails of the answer. Build your route through them."),
    ];

    /// <summary>
    /// Puts 0 in place of chapter and level. Chapters counts both from 1 and only negates the
    /// chapter for hard levels, so the pair 0, 0 cannot be mistaken for a real level. Help("Work
    /// backwards", ...) thus becomes new(0, 0, "Work backwards", ...). Title and description are
    /// passed on unchanged and their lengths are not checked, so a new tip has to be counted
    /// against the panel's limits by whoever writes it.
    /// </summary>
    private static TutorialTextConfig Help(string title, string description) => new(0, 0, title, description);
}
