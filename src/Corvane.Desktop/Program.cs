/*
 * Hands the arguments to PlayCommand, whose result becomes the exit code.
 */
using Corvane.Content;
using Corvane.Desktop;

return new PlayCommand(TorvanaGame.Definition).Parse(args).Invoke();
