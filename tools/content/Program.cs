/*
 * Runs one content build; exits with 0 on success, 1 when it throws an AggregateException and 2 on
 * wrong arguments.
 */
using Mudpaw.Content;

if (args is not [var source, var build])
{
    Console.Error.WriteLine("usage: Mudpaw.Content CONTENT_FOLDER BUILD_FOLDER");
    return 2;
}

try
{
    new ContentBuild(source, build).Run();
    return 0;
}
catch (AggregateException errors)
{
    foreach (var error in errors.Flatten().InnerExceptions)
        Console.Error.WriteLine(error is ContentException ? error.Message : error.ToString());

    return 1;
}
