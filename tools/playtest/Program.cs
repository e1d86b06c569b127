/*
 * Reads the command line and lists the routes, plays one of them or draws the gallery. The exit
 * code carries the result: 0 for success, 1 for a route or gallery that failed, and 2 for a
 * command that makes no sense or a window that cannot be had. RouteTests relies on 0 meaning
 * success.
 */
using Orlwyn.Desktop.Windowing;
using Orlwyn.Playtest.Gallery;

const string Usage = """
    usage: playtest list                                the routes, one a line
           playtest run ROUTE [--seed N] [--fps N]      no window, on a manual clock
                    [--window] [--quality High|Low]     every frame through the real renderer, heard at the wall
                                                        clock's pace where there is a sound card
                    [--mild] [--italian]                a level's milder presentation, and its Italian texts
                    [--shots DIR] [--size WxH]          a picture at each named moment (quickest without --window)
                    [--record FILE]                     the sound, mixed frame by frame, as a WAV file
           playtest gallery DIR [FILTER]                pictures of every model, motion and screen,
                                                        or of the exhibits whose name holds FILTER
    """;

try
{
    switch (args)
    {
        case ["list"]:
            Route.All.ForEach(route => Console.WriteLine(route.Name));
            return 0;
        case ["run", var name, .. var options]:
            var chosen =
                Route.All.Find(route => route.Name == name) ?? throw new FormatException($"No route \"{name}\".");
            return RouteRun.Play(chosen, RunOptions.Parse(options)) ? 0 : 1;
        // At most one filter is taken. A second one falls through to the default case and brings
        // up the usage text.
        case ["gallery", var folder, .. var filter] when filter.Length <= 1:
            return Exhibit.DrawAll(folder, filter.SingleOrDefault("")) ? 0 : 1;
        default:
            throw new FormatException(Usage);
    }
}
catch (Exception exception) when (exception is FormatException or NoWindowException)
{
    // Only the two expected kinds end here with a bare message. Any other exception passes on and
    // ends the process with its stack trace.
    Console.Error.WriteLine(exception.Message);
    return 2;
}
