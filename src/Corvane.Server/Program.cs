/*
 * Runs the serve command and returns its exit code.
 */
using Corvane.Server;

return await ServeCommand.Create().Parse(args).InvokeAsync();
