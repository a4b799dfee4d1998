# Shared by the scripts at the root.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
  echo "Torvana needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Builds a program in Release, silently unless that fails, and becomes it.
# Usage: build_and_run PROJECT_FOLDER [ARGUMENT...]
build_and_run() {
  local name output
  name=$(basename "$1")
  [ -d "$root/artifacts/bin/$name" ] || echo "Building for the first time; this takes a minute." >&2
  if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  shift
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}

# Installs the missing ones of the named Debian packages where it may; otherwise names them and fails.
# Usage: need_packages PACKAGE...
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() elevate=()
  for package in "$@"; do
    dpkg-query --show --showformat '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Please install these packages first: sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    elevate=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${elevate[@]}" apt-get update -qq >&2
  "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# What it takes to open the real window on a machine without a screen.
virtual_display_packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxfixes3 libxi6 libxrandr2)

# What it takes to start the Windows package here.
windows_packages=(wine wine64)
