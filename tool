#!/usr/bin/env bash
# Builds and runs the developer tools. `./tool --help` lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

case "${1:-}" in
  shots | pictures | bench) [ -n "${DISPLAY:-}" ] || need_packages "${virtual_display_packages[@]}" ;;
  package) [[ " $* " != *" --start "* ]] || need_packages "${virtual_display_packages[@]}" "${windows_packages[@]}" ;;
esac
build_and_run tools/Corvane.Tools "$@"
